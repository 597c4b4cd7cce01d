namespace Quennoby.Vehicles;

public static class CarCameras
{
    /// <summary>Adds a camera that chases the player's vehicle, or with an orbit circles it.</summary>
    public static CarCamera AddCarCamera(this Scene scene, OrbitView? orbit = null)
    {
        var holder = scene.Add(CarCamera.ObjectName, new Vector3(0, 3, -8));
        return holder.Add(new CarCamera(holder.Add(new Camera())) { Orbit = orbit });
    }
}
