using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Initialises the push service when its scene starts.</summary>
public sealed class PushStarter : Component
{
    protected override void OnStart() => App.Push.Initialise(showServicesDialog: true);
}
