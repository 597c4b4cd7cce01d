using Quennoby.Game.Common;

namespace Quennoby.Game.Plates;

/// <summary>All that one car's plate editor differs in.</summary>
/// <param name="Suffix">Ends each of the car's plate keys.</param>
public sealed record PlateDescriptor(string Name, string Suffix)
{
    /// <summary>By car class, from 1.</summary>
    public static readonly IReadOnlyList<PlateDescriptor> All =
    [
        new("ManageNumber", "") { HasArrows = true },
        new("ManageNumberTwo", "111") { ShrinksAlef = false },
        new("ManageNumberThree", "405"),
        new("ManageNumberFour", "Pars"),
        new("ManageNumberFive", "Nissan") { ShrinksAlef = false, CameraKey = "cameraForNissanLicense", HasCamera = false },
        // A small l here, a capital in its shop's keys.
        new("ManageNumberSix", "SamandEl") { CameraKey = "cameraForCarLicense", HasCamera = false },
        new("ManageNumberSeven", "Pride132"),
        new("ManageNumberEight", "RD"),
        new("ManageNumberNine", "Audi"),
        new("ManageNumberTen", "Benz"),
        new("ManageNumberEleven", "Scania") { SaveCaption = "ذخیره" },
        new("ManageNumberTwelve", "Renault") { SaveCaption = "ذخیره" },
    ];

    public IReadOnlyList<string> Keys { get; } = [.. NumberWords.After("counter", PlatePosition.Count).Select(key => key + Suffix)];
    /// <summary>What each position shows while its key is unset.</summary>
    public IReadOnlyList<int> Unset { get; } = PlatePosition.Issued(Name.Sum(letter => letter * letter));

    public string CameraKey { get; init; } = "cameraForLicense";
    public bool HasArrows { get; init; }

    /// <summary>Without its close camera, the garage's own camera turns to the car's tail.</summary>
    public bool HasCamera { get; init; } = true;

    public bool ShrinksAlef { get; init; } = true;
    public string? SaveCaption { get; init; }
}
