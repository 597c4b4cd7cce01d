namespace Quennoby.Engine;

/// <summary>What is running in a scene that can be seen or heard. Components put themselves on it while they run.</summary>
public sealed class Stage
{
    /// <summary>The models that may move.</summary>
    public Members<Model> Models { get; } = new();

    /// <summary>The models that never move, which a renderer may merge.</summary>
    public Members<Model> Scenery { get; } = new();

    public Members<Light> Lights { get; } = new();
    public Members<Camera> Cameras { get; } = new();
    public Members<Emitter> Emitters { get; } = new();
    public Members<Speaker> Speakers { get; } = new();

    /// <summary>The camera that fills the window: of those that draw into no texture, the one with the highest priority.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority)) main = camera;
            }
            return main;
        }
    }

    /// <summary>Whether any camera has one of the object's own models in view.</summary>
    public bool Sees(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is not Model { IsRunning: true } model) continue;
            foreach (var camera in Cameras)
            {
                if ((camera.Sees & sceneObject.Layer) != 0 && camera.Frustum.Touches(model.Bounds)) return true;
            }
        }
        return false;
    }
}
