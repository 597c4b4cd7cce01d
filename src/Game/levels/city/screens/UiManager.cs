/*
 * Halts the city by stopping the clock and silencing its speakers, sets it going again, and takes
 * screenshots. openPauseDetails and closePauseDetails are a pair that share the list of silenced
 * speakers, and closeRefillFuel resumes through the second of them.
 */
using Quennoby.Services;

namespace Quennoby.Game.Levels;

/// <summary>Pauses and resumes the city, closes the refill panel, and takes screenshots.</summary>
public sealed class UiManager : Component
{
    private readonly List<Speaker> allAudioSources = [];

    public required CityScreens Screens { get; init; }
    public required IReadOnlyList<SceneObject> refillFuelPoint { get; init; }

    public void openPauseDetails()
    {
        Clock.Scale = 0;
        // Speakers are gathered first and switched off after, so that the collection is not
        // changed while it is walked. A second call before a close switches off only what it
        // added: with 5 held, it skips those 5.
        var first = allAudioSources.Count;
        foreach (var speaker in Scene.Stage.Speakers) allAudioSources.Add(speaker);
        foreach (var speaker in allAudioSources.Skip(first)) speaker.Enabled = false;
    }

    public void closePauseDetails()
    {
        Clock.Scale = 1;
        foreach (var speaker in allAudioSources) speaker.Enabled = true;
        allAudioSources.Clear();
    }

    public void closeRefillFuel()
    {
        (Screens.Refill.Canvas.Visible, Screens.mainCanvas.Visible) = (false, true);
        closePauseDetails();
        // Puts the points away for 20 seconds, so that a car still standing in one is not sent
        // straight back to the panel.
        ShowRefillPoints(false);
        After(20, () => ShowRefillPoints(true));
    }

    public void initializeTakeScreenshot()
    {
        // Not the canvas's object, which a mission or an empty tank may hide in the second that this takes.
        Screens.mainCanvas.Enabled = false;
        After(1, () => Screens.mainCanvas.Enabled = true);
        Run(App.Gallery.Screenshot("Image.png", saved =>
        {
            Screens.messageAfterSaveScreenshotObj.Visible = saved;
            After(4, () => Screens.messageAfterSaveScreenshotObj.Visible = false);
        }));
    }

    private void ShowRefillPoints(bool shown)
    {
        foreach (var point in refillFuelPoint) point.Active = shown;
    }
}
