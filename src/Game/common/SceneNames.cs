/*
 * Holds the scene names as compile-time constants, so that code can name a scene without repeating
 * its string.
 */
namespace Quennoby.Game.Common;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string SelectCar = "SelectCar";
    public const string MainCity = "Main City Scene";
    public const string SelectCarTraining = "SelectCarTraining";
    public const string GameMode = "GameMode";
    /// <summary>
    /// The strings follow no single pattern: some have spaces or end in "Scene" and others match
    /// their constant exactly, so a name has to be taken from here and cannot be worked out from
    /// the identifier.
    /// </summary>
    public const string Settings = "Setting Scene";
    public const string SelectCarRace = "SelectCarRace";
    public const string SelectLevel = "SelectLevel";
    public const string CityLevel = "CityLevel";
    public const string PistLevel = "PistLevel";
    public const string DesertLevel = "DesertLevel";
    public const string SceneOne = "SceneOne";
    public const string NewCity = "New City Scene";
    public const string WorkshopLoading = "Workshop Loading";
    public const string Workshop = "Workshop";
    public const string TrainingPicker = "TrainingPicker";
    public const string ForestLoading = "Forest Loading";
    public const string ForestTraining = "ForestTraining";
    public const string TestingGround = "Testing Ground";
}
