namespace Quennoby.Vehicles;

/// <summary>The changeable wheels that a car can be given.</summary>
public interface IWheelModels
{
    int Count { get; }

    /// <summary>Puts a model on all four wheels; <see cref="CarController.OwnWheels"/> brings back the car's own.</summary>
    void Fit(int index);
}
