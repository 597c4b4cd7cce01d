/*
 * Works out where the driver, lamps, plates, pipes, freight and decals of a design go, and which
 * boxes stand for its bulk. The constructor places what cars and trucks share, then either
 * MeasureCar or MeasureTruck fills the properties with private setters, and MeasureDecals fills
 * the slots. Points come from sampling the form's skins and heights, so the form must still be
 * uncut. CarShape measures the fine form before finishing it and uses the result for both levels
 * of detail.
 */
namespace Quennoby.Art;

/// <summary>Where things go on a design, measured on its uncut body.</summary>
internal sealed class CarLayout
{
    private readonly Dictionary<DecalSlot, (Place Place, Vector2 Size)> decals = [];

    public CarLayout(CarDesign design, BodyForm form)
    {
        var wall = form.Tub.Wall;
        var hip = new Vector3(
            -form.HalfWidth * (design.IsTruck ? 0.52f : 0.41f),
            MathF.Min(design.Height - 1, design.Profile.Belt - 0.36f),
            MathF.Min(form.Cowl - 1.08f, form.RoofFront - 0.48f));
        Driver = new Place(hip);
        // In a low car the seat alone would leave the eye behind the dashboard.
        Eye = new Place(new Vector3(hip.X, MathF.Max(hip.Y + 0.74f, design.Profile.Belt + 0.23f), hip.Z - 0.06f));
        SteeringWheel = new Place(hip + new Vector3(0, 0.38f, 0.46f), pitch: design.IsTruck ? 35 : 20);
        Headlight = new Place(wall.At(Skin.Unrolled, design.Face.Head.Area.At(0.35f, 0.5f)).Position + new Vector3(0, 0, 0.05f));
        Neon = new Place(new Vector3(0, 0.03f, (design.Front + design.Rear) / 2));
        Siren = new Place(OnRoof(form, form.RoofFront - 0.36f));

        var frontPlate = wall.At(Skin.Unrolled, new(0, design.IsTruck ? 0.2f : 0.33f)).Position.Y;
        // The pad of a steel bumper is centred 0.02 ahead of the front and is 0.16 deep, so its
        // face lies at 0.1 and the plate at 0.105 just clears it.
        FrontPlate = new Place(new Vector3(0, frontPlate, design.Front + (design.Face.Bumper == Bumper.Steel ? 0.105f : 0.016f)), 180);
        if (design.IsTruck) MeasureTruck(design, form);
        else MeasureCar(design, form);
        MeasureDecals(design, form);
    }

    public Place Driver { get; }
    public Place Eye { get; }
    public Place SteeringWheel { get; }
    public Place Neon { get; }
    public Place Siren { get; }
    public Place FrontPlate { get; }

    /// <summary>The right one, like <see cref="TailLight"/>.</summary>
    public Place Headlight { get; }
    public Place TailLight { get; private set; }
    public Place RearPlate { get; private set; }
    public Place Badge { get; private set; }
    public Place Spoiler { get; private set; }
    public Place Freight { get; private set; }
    public Place[] Exhausts { get; private set; } = [];
    public Box3[] Boxes { get; private set; } = [];

    /// <summary>
    /// Throws for a slot that MeasureDecals has not filled, so a new DecalSlot needs a place there.
    /// </summary>
    public (Place Place, Vector2 Size) Decal(DecalSlot slot) => decals[slot];

    private static Vector3 OnRoof(BodyForm form, float z) => new(0, form.RoofHeight(0, z), z);

    private void MeasureCar(CarDesign design, BodyForm form)
    {
        var (wall, profile) = (form.Tub.Wall, design.Profile);
        // A deck of more than 0.35 behind the cabin carries the spoiler; with a shorter one it
        // goes near the roof's rear edge.
        var hasBoot = form.CabinRear - form.Rear > 0.35f;
        TailLight = new Place(wall.At(form.FromTail, design.Face.Tail.Area.At(0.6f, 0.5f)).Position - new Vector3(0, 0, 0.05f), 180);
        var highPlate = design.Kind is CarKind.Saloon or CarKind.Suv or CarKind.Pickup;
        var plate = wall.At(form.FromTail, new(0, highPlate ? 0.64f : 0.34f)).Position;
        RearPlate = new Place(plate with { X = 0, Z = plate.Z - (design.Kind == CarKind.Army ? 0.11f : 0.02f) });
        Badge = Place.Over(wall.At(form.FromTail, highPlate ? new(0.58f, 0.4f) : new(0, 0.62f)), 0.02f);
        Spoiler = new Place(hasBoot ? new(0, form.DeckHeight(0, form.Rear + 0.28f), form.Rear + 0.28f)
            : OnRoof(form, form.RoofRear + 0.16f));
        Freight = new Place(design.Kind == CarKind.Pickup
            ? new(0, LoadBed.Floor(design), (form.CabinRear + form.Rear) / 2)
            : OnRoof(form, float.Lerp(form.RoofFront, form.RoofRear, 0.6f)));

        var pipe = new Place(new Vector3(form.HalfWidth * 0.58f, form.SillHeight(form.Rear) + 0.015f, form.Rear + 0.01f), 180);
        // A Sportiness of exactly 0.5 still gives the single pipe, on the left.
        Exhausts = design.Sportiness > 0.5f ? [pipe.Mirrored, pipe] : [pipe.Mirrored];
        // One box holds the body up to the belt and one the cabin. The cabin box ends midway down
        // the sloping screens: with the roof ending at -1 and the cabin's foot at -1.6 it stops at
        // -1.3.
        Boxes =
        [
            new(new(-form.HalfWidth, profile.Sill + 0.06f, design.Rear), new(form.HalfWidth, profile.Belt, design.Front)),
            new(new(-form.RoofHalfWidth, profile.Belt, (form.RoofRear + form.CabinRear) / 2),
                new(form.RoofHalfWidth, design.Height, (form.RoofFront + form.Cowl) / 2)),
        ];
    }

    private void MeasureTruck(CarDesign design, BodyForm form)
    {
        float half = form.HalfWidth, deck = TruckChassis.Deck(design), lamps = TruckChassis.LampHeight(design);
        TailLight = new Place(new Vector3(half - 0.3f, lamps, design.Rear - 0.05f), 180);
        RearPlate = new Place(new Vector3(0, lamps, design.Rear - 0.016f));
        Badge = Place.Over(form.Tub.Wall.At(Skin.Unrolled, new(0, 0.94f)), 0.02f);
        Spoiler = new Place(OnRoof(form, form.RoofRear + 0.25f));
        Freight = new Place(new Vector3(0, deck + 0.14f, (form.Rear + design.Rear) / 2 - 0.2f));
        // Stacks come as a pair behind the cab, one on each side; without them a single low pipe
        // sits left of the middle at the tail.
        Exhausts = design.Has(Fittings.Stacks)
            ? [.. new[] { -1,
                1 }.Select(side => new Place(new Vector3(side * (half - 0.2f), design.Height + 0.2f, form.Rear - 0.16f), pitch: -90))]
            : [new Place(new Vector3(-0.3f, lamps - 0.16f, design.Rear + 0.1f), 180)];
        // A lorry's upper box runs over the full length, while that of any other truck covers the
        // cab alone and leaves the deck behind it open.
        Boxes =
        [
            new(new(-half, design.Profile.Sill, design.Rear), new(half, deck, design.Front)),
            new(new(-half, deck, design.Kind == CarKind.Lorry ? design.Rear : form.Rear), new(half, design.Height, design.Front)),
        ];
    }

    private void MeasureDecals(CarDesign design, BodyForm form)
    {
        var wall = form.Tub.Wall;
        var door = (form.CabinFoot(2).Z + form.DoorEnd) / 2;
        // The usual flank lies midway between the front door's end and the front of the rear arch,
        // less 0.08. With a door end of -0.1, an arch radius of 0.36 and a wheelbase of 2.6 that
        // is -0.52 - 0.08 = -0.6.
        var flank = design.Kind switch
        {
            CarKind.Lorry or CarKind.Tractor => (form.DoorEnd + form.Rear) / 2,
            CarKind.Pickup => form.CabinRear - 0.5f,
            _ => (form.DoorEnd + form.ArchRadius - design.Wheelbase / 2) / 2 - 0.08f,
        };
        OnSides(DecalSlot.LeftDoor, DecalSlot.RightDoor, door, design.IsTruck ? 0.74f : 0.52f, 0.56f);
        OnSides(DecalSlot.LeftFlank, DecalSlot.RightFlank, flank, design.IsTruck ? 0.74f : 0.6f, 0.44f);

        var bonnet = float.Lerp(form.Cowl, design.Front, 0.45f);
        decals[DecalSlot.Bonnet] = design.IsTruck
            ? (Place.Over(wall.At(Skin.Unrolled, new(0, 0.9f))), new(0.3f))
            : (new Place(new Vector3(0, form.DeckHeight(0, bonnet), bonnet), 180, 80), new(0.7f));
        decals[DecalSlot.Roof] = (new Place(OnRoof(form, (form.RoofFront + form.RoofRear) / 2), 0, 90), new(0.7f));
        // Positions round a plan run from 0 at the middle of the front to 5 at the middle of the
        // rear, so this sits on the cabin's rear face, about half way up.
        decals[DecalSlot.Tail] = (Place.Over(form.Cabin.Wall.At(Skin.Unrolled, new(5, 0.48f))), new(0.42f));
        decals[DecalSlot.Windscreen] = (Place.Over(form.Cabin.Wall.At(Skin.Unrolled, new(0.6f, 0.5f))), new(0.34f));

        void OnSides(DecalSlot left, DecalSlot right, float z, float level, float size)
        {
            // Only the right side is measured, and the left is its mirror image, so both decals
            // keep the same height and distance.
            var place = new Place(wall.At(Skin.Side, new(z, form.HeightAt(z, level))).Position, -90);
            (decals[left], decals[right]) = ((place.Mirrored, new(size)), (place, new(size)));
        }
    }
}
