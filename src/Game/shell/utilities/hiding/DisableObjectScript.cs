namespace Quennoby.Game.Shell;

/// <summary>Switches itself off when its object goes out of every camera's sight.</summary>
public sealed class DisableObjectScript : Component, ISightWatcher
{
    public void OnUnseen() => Enabled = false;
}
