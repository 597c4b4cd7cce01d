namespace Quennoby.Game.Levels;

/// <summary>Stays where the main camera was last, so that the city still shows behind a panel when that camera is put away.</summary>
internal sealed class SpareCamera(Camera camera) : Component
{
    protected override void OnFrame()
    {
        if (Scene.Stage.MainCamera is not { } main || main == camera) return;
        Object.SetPose(main.Object.Position, main.Object.Rotation);
        camera.FieldOfView = main.FieldOfView;
    }
}
