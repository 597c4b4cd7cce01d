namespace Quennoby.Vehicles;

/// <summary>The helicopter's keys, in the order of their control indexes.</summary>
public enum HelicopterControl { EngineUp, EngineDown, Forward, Back, Left, Right, TurnRight, TurnLeft }
