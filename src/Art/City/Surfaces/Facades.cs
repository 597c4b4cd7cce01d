/*
 * Holds ready-made wall looks as plain data: two named glass fronts and an array of house fronts.
 * An entry gives a material path, wall and trim colours, masonry and window shape, and a glass
 * colour where the default is not wanted. Nothing is painted here, as textures are made only when
 * Build is called on an entry.
 */
namespace Quennoby.Art;

/// <summary>
/// The colours do more than tint, because Facade also feeds them to its hashes. A new wall colour
/// changes which windows have curtains and which are lit, while a new trim colour leaves the
/// curtains as they are but picks another six lit windows. The order of Houses matters too: a run
/// takes neighbours, so moving or inserting an entry changes which looks appear together.
/// </summary>
public static class Facades
{
    /// <summary>
    /// A curtain pane fills 62 by 48 pixels of each 64-pixel cell, so the wall colour shows mainly
    /// as a band between floors, and the glass colour sets the look of the building.
    /// </summary>
    public static readonly Facade BlueGlass =
        new("material/BuildingOne", 0x35546f, 0x9db8cc, Masonry.Render, WindowShape.Curtain, Glass: 0x4d8fc4);
    /// <summary>
    /// The same build as BlueGlass with the contrast turned round: a pale wall between the floors
    /// and a dark trim for the window bars.
    /// </summary>
    public static readonly Facade GreenGlass =
        new("material/BuildingTwo", 0xe8ecee, 0x3c6a70, Masonry.Render, WindowShape.Curtain, Glass: 0x4f9fae);

    /// <summary>From old brick, through the sandy colours of the south, to new glass: a city takes a run of them.</summary>
    public static readonly Facade[] Houses =
    [
        new("material/36313_2008-10-27", 0xd9b98a, 0xf3ead8, Masonry.Brick, WindowShape.Arched),
        new("material/24918_2008-10-15", 0xeee4d0, 0x8a6a4a, Masonry.Stone, WindowShape.Square),
        new("material/34920_20", 0xb5654a, 0xefe2cc, Masonry.Brick, WindowShape.Tall),
        new("material/13526_2008-10-02", 0xe8d3a8, 0xffffff, Masonry.Render, WindowShape.Balcony),
        new("material/36310_2008-10-27", 0xcfc8bc, 0x5d5a56, Masonry.Stone, WindowShape.Broad),
        new("material/35460_2008-10-21", 0xd49a62, 0xf6ecd9, Masonry.Brick, WindowShape.Square),
        new("material/21461_2008-10-14", 0xf1ece2, 0x3f8f96, Masonry.Render, WindowShape.Tall),
        new("material/21480_2008-10-14", 0xc9a27a, 0x6b4630, Masonry.Brick, WindowShape.Balcony),
        new("material/24938_2008-10-15", 0xe3b8a0, 0xfff6ea, Masonry.Render, WindowShape.Broad),
        new("material/35849_2008-10-21", 0xe6d8b8, 0x2f7f9a, Masonry.Stone, WindowShape.Arched),
        new("material/36039_2008-10-21", 0x9c5442, 0xd9c9b0, Masonry.Brick, WindowShape.Broad),
        new("material/33729_2008-09-25", 0xc3ccc0, 0xf7f7f0, Masonry.Render, WindowShape.Square),
        new("material/33713_2008-09-25", 0xe2c48f, 0x8a5a34, Masonry.Brick, WindowShape.Tall),
        new("material/26422_2008-10-15", 0xf0e2c4, 0xa8794e, Masonry.Stone, WindowShape.Balcony),
        new("material/2008-09-25", 0xdcb06e, 0xfff3da, Masonry.Render, WindowShape.Arched),
        new("material/33719_2008-09-25", 0xd8d2c8, 0x7d4a3a, Masonry.Stone, WindowShape.Band),
        new("material/13747_2008-10-02", 0xc47f55, 0xf1e3c8, Masonry.Brick, WindowShape.Arched),
        new("material/13839_2008-10-02", 0xf3e9d6, 0x5b7f5a, Masonry.Render, WindowShape.Balcony),
        new("material/13847_2008-10-02", 0xd6bf9c, 0x4e4238, Masonry.Stone, WindowShape.Tall),
        new("material/13849_2008-10-02", 0xe9c9a2, 0xb0533c, Masonry.Render, WindowShape.Square),
        new("material/14046_2008-10-02", 0xd9a877, 0x2f8f96, Masonry.Render, WindowShape.Arched),
        new("material/26903_2008-10-06", 0xead6ac, 0x9a6a3c, Masonry.Brick, WindowShape.Square),
        new("material/27148_2008-10-06", 0xcf8f6a, 0xfbeedd, Masonry.Render, WindowShape.Tall),
        new("material/34917_2008-10-08", 0xf2dfb4, 0xc26a3a, Masonry.Stone, WindowShape.Broad),
        new("material/34915_2008-10-08", 0xc99a68, 0xf4e6c8, Masonry.Brick, WindowShape.Balcony),
        new("material/34889_2008-10-08", 0xe7c07e, 0x6f4a2c, Masonry.Render, WindowShape.Broad),
        new("material/26863_2008-10-06", 0xf4efe6, 0xb9a58a, Masonry.Stone, WindowShape.Balcony),
        new("material/tex2 copy", 0xece6da, 0x8d99a3, Masonry.Stone, WindowShape.Band),
        new("material/img6771_1", 0xdfe6ea, 0x3d5a73, Masonry.Render, WindowShape.Broad),
        new("material/hospital (1)", 0xf7f9fa, 0x56b0b8, Masonry.Render, WindowShape.Band, Glass: 0x4a9ab0),
        new("material/BUILDUNG14 (1)", 0x6b7580, 0xc7d0d8, Masonry.Render, WindowShape.Curtain, Glass: 0x5c93b8),
        new("material/building1 (3)", 0xf0e9df, 0xc07a4a, Masonry.Render, WindowShape.Balcony),
        new("material/building 2 (3)", 0xd9dee0, 0xffffff, Masonry.Render, WindowShape.Curtain, Glass: 0x4aa39c),
        new("material/building4 (2)", 0x5a5f68, 0xe2e2de, Masonry.Stone, WindowShape.Broad, Glass: 0x7fa6c4),
        new("material/building1", 0xd8c7ae, 0x5a4a3a, Masonry.Stone, WindowShape.Curtain, Glass: 0x9a8466),
    ];
}
