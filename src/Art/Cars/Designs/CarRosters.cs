using static Quennoby.Art.CarDesigns;

namespace Quennoby.Art;

/// <summary>Which design stands for each car that the game offers.</summary>
public static class CarRosters
{
    /// <summary>Where car class 1 stands in <see cref="Vehicles"/>.</summary>
    public const int FirstWorkshopVehicle = 12;

    /// <summary>Showroom cars 1 to 13.</summary>
    public static readonly IReadOnlyList<CarDesign> Showroom =
        [Sparrow, Finch, Kestrel, Camel, Ox, Stallion, Ibex, Heron, Starling, Goshawk, Swan, Cheetah, Peacock];

    /// <summary>The tuning garage's cars, first to eleventh.</summary>
    public static readonly IReadOnlyList<CarDesign> Garage =
        [Wolf, Swan, Stork, Hare, Shark, Kestrel, Sparrow, Lark, Stallion, Swallow, Heron];

    /// <summary>Car classes 1 to 12.</summary>
    public static readonly IReadOnlyList<CarDesign> Workshop =
        [Stallion, Sparrow, Kestrel, Heron, Ox, Steed, Finch, Dove, Goshawk, Bear, Elephant, Rhino];

    /// <summary>The vehicle list: the garage's cars, a plain saloon, then the workshop's.</summary>
    public static readonly IReadOnlyList<CarDesign> Vehicles = [.. Garage, Partridge, .. Workshop];

    public static readonly IReadOnlyList<(string Path, CarDesign Design)> Opponents =
    [
        ("AI Cars/Peugeot RD Ai", Dove),
        ("AI Cars/NISSAN Ai", Ox),
        ("AI Cars/Audi Ai", Goshawk),
        ("AI Cars/405 peugeot Ai", Kestrel),
        ("AI Cars/Samand LX Ai", Stallion),
        ("AI Cars/ml xform Ai", Bear),
        ("AI Cars/samand el Ai", Steed),
        ("AI Cars/Scania_R440 Ai", Elephant),
        ("AI Cars/renault magnum Ai", Rhino),
        ("AI Cars/pars Ai", Heron),
        ("AI Cars/pride 132 Ai", Finch),
        ("AI Cars/Saipa111 Ai", Sparrow),
    ];

    public static readonly IReadOnlyList<(string Path, CarDesign Design)> Traffic =
    [
        ("city cars ai/peugot Ai", Kestrel),
        ("city cars ai/pride 132 Ai", Finch),
        ("city cars ai/Saipa111 Ai", Sparrow),
        ("city cars ai/pars Ai", Heron),
    ];
}
