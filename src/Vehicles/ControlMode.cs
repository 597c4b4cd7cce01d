namespace Quennoby.Vehicles;

/// <summary>How the player steers, in the order of the options menu.</summary>
public enum ControlMode { TouchScreen, Gyro, SteeringWheel, Joystick }
