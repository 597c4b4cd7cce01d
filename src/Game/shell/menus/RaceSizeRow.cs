using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The level menu's choice of how many cars race. It holds for the city, the circuit and the desert alike.</summary>
public sealed class RaceSizeRow : Component
{
    private const int FourCars = 4 - RaceSizeKeys.Smallest;

    public static void Build(Widget parent, Place place)
    {
        var panel = parent.Panel("race size", place);
        var size = panel.Object.Add(new RaceSizeRow());
        var row = panel.Row(Place.Inset(10, 22, 10, 10), gap: 8);
        row.Title("تعداد ماشین‌ها", Place.Wide(150), 21, TextAlign.Right);
        var marks = RaceSizeKeys.Group.Keys.Select((key, member) =>
            row.Button(key, Fa.Digits($"{RaceSizeKeys.Smallest + member}"), Place.Fill()).OnClick(() => size.Choose(member))
                .SelectionMark());
        panel.Object.Add(new ChoiceMarks([.. marks], store => RaceSizeKeys.Track.Last(store)));
    }

    // The city's own panel rewrites the group keys, so the track keys are what remembers the choice made here.
    protected override void OnCreate() => Choose(RaceSizeKeys.Track.Last(Store) ?? FourCars);

    private void Choose(int member)
    {
        RaceSizeKeys.Group.Choose(Store, member);
        RaceSizeKeys.Track.Choose(Store, member);

        // A size left over from city race two would offer a second reward for one win.
        RaceSizeKeys.CityRaceTwo.Clear(Store);
    }
}
