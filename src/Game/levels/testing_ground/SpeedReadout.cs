using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Shows the player's speed as a plain number.</summary>
internal sealed class SpeedReadout(Label label) : Component
{
    private int shown = -1;

    protected override void OnFrame()
    {
        var speed = (int)MathF.Round(Scene.Vehicles.Player?.Speed ?? 0);
        if (speed != shown) label.Say((shown = speed).ToString());
    }
}
