using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Counts a race's checkpoints. Only the next one is open and marked on the map, so no short cut pays.</summary>
public sealed class CheckpointChain(IReadOnlyList<Collider> gates, Label checkPointViewText, Collider? opensLast) : Component
{
    public int mainCheckPointCounter { get; private set; }
    public Collider First => gates[0];

    /// <param name="opensLast">A closed gate that the last checkpoint opens.</param>
    public static CheckpointChain Lay(SceneObject parent, Track track, IEnumerable<float> distances, Label text, Collider? opensLast = null)
    {
        var gates = distances.Select((distance, index) => track.AddGate(parent, $"Checkpoint {index + 1}", distance)).ToList();
        var chain = parent.Add(new CheckpointChain(gates, text, opensLast));
        foreach (var gate in gates)
        {
            gate.Object.Add(new Link(chain));
            gate.Object.Add(MiniMap.Blip(parent.Scene.Resources, Theme.Good));
        }
        chain.OpenNext();
        return chain;
    }

    public void addMainCheckPointCounter()
    {
        checkPointViewText.Say(++mainCheckPointCounter);
        OpenNext();
    }

    protected override void OnStart() => checkPointViewText.Say($"{mainCheckPointCounter}/{gates.Count}");

    private void OpenNext()
    {
        foreach (var (index, gate) in gates.Index()) gate.Object.Active = index == mainCheckPointCounter;
        if (mainCheckPointCounter == gates.Count) opensLast?.Enabled = true;
    }

    private sealed class Link(CheckpointChain chain) : TagGate(CarTags.Racer)
    {
        // Counted after the step, so that the other listeners on this gate hear of the car before the gate is hidden.
        protected override void OnPass(SceneObject passer) => After(0, () =>
        {
            if (Object.Active) chain.addMainCheckPointCounter();
        });
    }
}
