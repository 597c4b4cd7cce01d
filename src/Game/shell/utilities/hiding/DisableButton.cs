using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>Hides a button whose time had run out when the component was created.</summary>
public sealed class DisableButton : Component
{
    private static readonly DateTime Expiry = new(2024, 10, 7);

    public required SceneObject myButton { get; init; }

    protected override void OnCreate()
    {
        if (App.Host.Now() >= Expiry) myButton.Active = false;
    }
}
