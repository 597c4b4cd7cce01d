/*
 * Tracks which decal slot is being edited and whether its choice has changed. Choosing a slot
 * notes its current decal and turns the camera helper on; the arrows then change the slot's own
 * controller directly. Paying stores the new number, backing out restores the noted one, and both
 * end the editing state.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Lets the player step through the decals of one slot at a time, and keep the one that shows for points.</summary>
public sealed class DecalSaveManager : Component
{
    private bool openDecalOptionState;
    private int decalCounter;
    private int counterTemp;

    public required SaverPanel saver { get; init; }
    public required IReadOnlyList<DecalTouchController> decalTouchController { get; init; }
    public required IReadOnlyList<SmoothLookAt> smoothLookAts { get; init; }
    public required Picture Preview { get; init; }
    public required Widget BareCaption { get; init; }

    public DecalTouchController Chosen => decalTouchController[decalCounter];

    public void setDecalCounter(int counter)
    {
        decalCounter = counter;
        // Noted before any stepping, as the value to compare with and return to. Each opening
        // notes it afresh, so a paid save need not update it.
        counterTemp = Chosen.counter;
        smoothLookAts[counter].Enabled = true;
    }

    public void enableOpenGlassOptionState() => openDecalOptionState = saver.Root.Visible = true;

    /// <summary>
    /// Uses the current slot's index, so it must run before another slot is chosen, or the wrong
    /// camera helper would be switched off.
    /// </summary>
    public void disableOpenBodyOptionState() => openDecalOptionState = smoothLookAts[decalCounter].Enabled = false;

    public void backFromBodyOptionsWithoutSave()
    {
        Chosen.counter = counterTemp;
        disableOpenBodyOptionState();
    }

    public void backFromBodyOptionsWithSave()
    {
        if (!saver.TryPay()) return;
        Store.Set(Chosen.decalString, Chosen.counter);
        disableOpenBodyOptionState();
        saver.Close();
    }

    protected override void OnFrame()
    {
        if (!openDecalOptionState) return;
        // Stepping round to the original decal withdraws the offer. Counter 0 means a bare slot,
        // which shows the caption.
        saver.OffersSave = Chosen.counter != counterTemp;
        (Preview.Texture, BareCaption.Visible) = (Chosen.Picture, Chosen.counter == 0);
    }
}
