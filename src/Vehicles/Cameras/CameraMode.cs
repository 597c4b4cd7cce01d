namespace Quennoby.Vehicles;

/// <summary>In the order in which the camera button goes through them.</summary>
public enum CameraMode { ThirdPerson, FirstPerson, Wheel, Fixed, Cinematic, Top }
