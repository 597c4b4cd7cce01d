using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>A colour mixed on a slider for each of red, green and blue.</summary>
public sealed class ColorSliders
{
    private static readonly (string Name, string Caption, int Color)[] Rows =
        [("red", "قرمز", 0xFF5048), ("green", "سبز", 0x4FD98C), ("blue", "آبی", 0x4C8DFF)];

    /// <summary>Adds the three rows to a column, each at full strength.</summary>
    public ColorSliders(Widget column)
    {
        Channels = [.. Rows.Select(row => SideSheet.SliderRow(column, row.Name, row.Caption, 0, 1, 1))];
        foreach (var (slider, row) in Channels.Zip(Rows)) slider.Color = Rgba.Hex(row.Color);
    }

    public Slider[] Channels { get; }

    /// <summary>Setting it moves the sliders, which runs their handlers once for each channel that changes.</summary>
    public Rgba Color
    {
        get => new(Channels[0].Value, Channels[1].Value, Channels[2].Value);
        set => (Channels[0].Value, Channels[1].Value, Channels[2].Value) = (value.R, value.G, value.B);
    }
}
