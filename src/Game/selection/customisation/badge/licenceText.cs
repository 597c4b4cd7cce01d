namespace Quennoby.Game.Selection;

/// <summary>A line of the player's own in the garage, which is kept for nothing as it is typed.</summary>
public sealed class licenceText(TextField inputField, Label3D textMesh) : Component
{
    private const string Key = "prideLicenceText";

    protected override void OnStart() => inputField.Value = Store.Text(Key, longest: inputField.MaxLength);

    protected override void OnFrame()
    {
        textMesh.Say(inputField.Value);
        Store.Set(Key, inputField.Value);
    }
}
