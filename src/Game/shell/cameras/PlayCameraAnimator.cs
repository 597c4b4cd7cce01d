namespace Quennoby.Game.Shell;

/// <summary>Marks a camera that something else moves. It does nothing itself.</summary>
public sealed class PlayCameraAnimator : Component;
