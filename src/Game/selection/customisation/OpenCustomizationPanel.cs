/*
 * Passes customisation mode to the player's vehicle, doing nothing without one.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

public sealed class OpenCustomizationPanel : Component
{
    public void SetCustomizationMode(bool on) => Scene.Vehicles.Player?.CustomisationMode = on;
}
