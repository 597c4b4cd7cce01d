namespace Quennoby.Game.Levels;

/// <summary>Lights the reversing lamps of whichever car rolls backwards. At a standstill they stay as they were.</summary>
public sealed class ManageLight(LampGlows[] bodies) : Component, ISightWatcher
{
    private const double Standstill = 0.1;

    public void OnUnseen() => Enabled = false;

    protected override void OnFrame()
    {
        foreach (var body in bodies)
        {
            if (Math.Abs(body.ForwardSpeed) > Standstill) body.Glows.Active = body.ForwardSpeed < 0;
        }
    }
}
