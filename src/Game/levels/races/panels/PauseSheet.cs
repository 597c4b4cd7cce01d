using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The pause dialog: a resume button, which Escape presses, over whatever else the level offers.</summary>
public sealed class PauseSheet
{
    private const float RowHeight = 58, Gap = 10;

    private readonly Widget rows;

    /// <param name="choices">How many buttons will be added below the resume button.</param>
    public PauseSheet(Widget parent, string name, int choices)
    {
        var dialog = parent.Dialog(name, "متوقف شده", 400, 128 + RowHeight + choices * (RowHeight + Gap), Icons.Pause);
        (Root, rows) = (dialog.Root, dialog.Body.Column(Place.Fill(), Gap));
        resumeButton = rows.Button("resumeButton", "ادامه", Place.Tall(RowHeight), Icons.Play, ButtonStyle.Primary).WithKeys(Key.Escape);
    }

    public Widget Root { get; }
    public Button resumeButton { get; }

    public Button Add(string name, string caption, Outline icon, Action handler) =>
        rows.Button(name, caption, Place.Tall(RowHeight), icon).OnClick(handler);
}
