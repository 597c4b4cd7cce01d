namespace Quennoby.Game.Levels;

/// <summary>Stays where the main camera was last drawn from, so that the city still shows behind a panel when that camera is put away.</summary>
internal sealed class SpareCamera(Camera camera) : Component
{
    protected override void OnEnable() => Run(Follow());

    // Only once a frame is drawn: until its first late frame, a camera has framed nothing and stands wherever it was made.
    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Scene.Stage.MainCamera is not { } main || main == camera) continue;
            Object.SetPose(main.Object.Position, main.Object.Rotation);
            camera.FieldOfView = main.FieldOfView;
        }
    }
}
