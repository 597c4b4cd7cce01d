/*
 * Gives the unit choice in VehicleSettings, where Kilometres, being zero, is the default.
 */
namespace Quennoby.Vehicles;

public enum SpeedUnit { Kilometres, Miles }
