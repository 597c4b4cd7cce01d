namespace Quennoby.Game.Levels;

/// <summary>Shows a widget while something with that tag is in the trigger.</summary>
internal sealed class ShownWhileNear(string tag, Widget widget) : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag == tag) widget.Visible = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == tag) widget.Visible = false;
    }
}

/// <summary>Shows a notice for a while when something with that tag enters the trigger.</summary>
internal sealed class Hint(string tag, Widget notice, float seconds) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != tag || notice.Visible || other.Body?.Object.Find<Vehicles.CarController>() is { Enabled: false }) return;
        notice.Visible = true;
        After(seconds, () => notice.Visible = false);
    }
}

/// <summary>Rests a hint's trigger for a few seconds after anything has entered it.</summary>
public class ManageHelpScript(Collider helpCollider) : Component, ITriggerListener
{
    protected virtual float Seconds => 4;

    public void enableCollider() => helpCollider.Enabled = true;

    public virtual void OnTriggerEnter(Collider other)
    {
        helpCollider.Enabled = false;
        After(Seconds, enableCollider);
    }
}

/// <summary>The same, for the player on foot only.</summary>
public sealed class HelpScript(Collider collider) : ManageHelpScript(collider)
{
    protected override float Seconds => 3;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Pedestrian.Tag) base.OnTriggerEnter(other);
    }
}
