/*
 * Sets the display to one of three sizes when a button calls for it and stores the choice by its
 * index. The stored size is applied on creation and again in each frame, so a resolution set
 * elsewhere lasts only until the next frame.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Offers three resolutions, and keeps the stored one in force.</summary>
public sealed class GameResolution : Component
{
    /// <summary>In the order of <see cref="SettingKeys.Resolution"/>.</summary>
    public static IReadOnlyList<Vector2> Sizes { get; } = [new(800, 480), new(1280, 720), new(1920, 1080)];

    public void lowResolution() => Choose(0);

    public void mediumResolution() => Choose(1);

    public void highResolution() => Choose(2);

    protected override void OnCreate() => ApplyStored(logs: false);

    protected override void OnFrame() => ApplyStored(logs: true);

    private void Choose(int member)
    {
        App.Display.Resolution = Sizes[member];
        SettingKeys.Resolution.Choose(Store, member);
    }

    private void ApplyStored(bool logs)
    {
        for (var member = 0; member < Sizes.Count; member++)
        {
            // The loop does not stop at a match: if members 0 and 2 both read as set, Sizes[2]
            // stays.
            if (!SettingKeys.Resolution.IsSet(Store, member, absent: true)) continue;
            App.Display.Resolution = Sizes[member];
            if (logs) Log.Info(SettingKeys.Resolution.Keys[member]);
        }
    }
}
