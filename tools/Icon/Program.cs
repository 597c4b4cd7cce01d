using System.Buffers.Binary;
using Quennoby.Art;

// Writes the game's icon in the forms that the desktops take: a PNG, a Windows icon and a macOS icon, each holding PNG pictures.
if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Icon FOLDER");
    return 2;
}
Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "quennoby.png"), Picture(256));
File.WriteAllBytes(Path.Combine(folder, "quennoby.ico"), WindowsIcon([16, 24, 32, 48, 64, 256]));
File.WriteAllBytes(Path.Combine(folder, "quennoby.icns"), MacIcon([("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)]));
return 0;

static byte[] Picture(int size) => Png.Encode(GameIcon.Of(size), keepsAlpha: true);

// A directory of entries, then the pictures; a size of 256 is written as 0.
static byte[] WindowsIcon(int[] sizes)
{
    var pictures = sizes.Select(Picture).ToArray();
    using var file = new MemoryStream();
    using var writer = new BinaryWriter(file);
    writer.Write((ushort)0);
    writer.Write((ushort)1);
    writer.Write((ushort)sizes.Length);
    var at = 6 + 16 * sizes.Length;
    for (var i = 0; i < sizes.Length; i++)
    {
        writer.Write((byte)(sizes[i] % 256));
        writer.Write((byte)(sizes[i] % 256));
        writer.Write((byte)0);
        writer.Write((byte)0);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(pictures[i].Length);
        writer.Write(at);
        at += pictures[i].Length;
    }
    foreach (var picture in pictures) writer.Write(picture);
    return file.ToArray();
}

// Big-endian lengths count the eight bytes of each header.
static byte[] MacIcon((string Kind, int Size)[] entries)
{
    var pictures = entries.Select(entry => (entry.Kind, Data: Picture(entry.Size))).ToArray();
    var file = new List<byte>();
    file.AddRange("icns"u8);
    file.AddRange(BigEndian(8 + pictures.Sum(picture => 8 + picture.Data.Length)));
    foreach (var (kind, data) in pictures)
    {
        file.AddRange(System.Text.Encoding.ASCII.GetBytes(kind));
        file.AddRange(BigEndian(8 + data.Length));
        file.AddRange(data);
    }
    return [.. file];
}

static byte[] BigEndian(int value)
{
    var bytes = new byte[4];
    BinaryPrimitives.WriteInt32BigEndian(bytes, value);
    return bytes;
}
