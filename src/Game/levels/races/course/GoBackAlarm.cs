using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Warns, once, a player who drives away from the start in the wrong direction.</summary>
public sealed class GoBackAlarm() : TagGate(CarTags.Racer)
{
    public required Widget detectGoBackTextObj { get; init; }
    public required Label detectGoBackText { get; init; }

    public void disableDetectGoBackText() => detectGoBackTextObj.Visible = false;

    protected override void OnPass(SceneObject passer)
    {
        (Collider.Enabled, detectGoBackTextObj.Visible) = (false, true);
        detectGoBackText.Say("داری به عقب بر می گردی ، اگر به همین شکل ادامه بدهی بازنده می شوی");
        After(4, disableDetectGoBackText);
    }
}
