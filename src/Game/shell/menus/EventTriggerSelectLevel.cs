namespace Quennoby.Game.Shell;

/// <summary>Hands the pointer's arrival on a level's card to whatever the scene has bound to it.</summary>
public sealed class EventTriggerSelectLevel(Action entered) : Component, IPointerListener
{
    public void OnPointerEnter() => entered();
}
