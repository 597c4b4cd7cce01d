/*
 * Binds the native OpenGL functions to typed function pointers and adds a few helpers over them.
 * The first touch of a static field or method here loads the library and runs every lookup in one
 * go, through Find, so a context must be current on that thread. After that a call goes straight
 * to the driver with no marshalling, and callers must pass pinned or stack memory. Make and Free
 * wrap the Gen and Delete calls and share the LiveObjects count, which stays true only if each
 * made name is freed exactly once.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>The OpenGL 3.3 calls that the renderer makes. They are looked up on first use, so a window must be open by then.</summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// This must stay above the pointers: static initializers run in textual order, and each Find
    /// below reads it. If the library can't be loaded, Load throws and the whole class becomes
    /// unusable.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : X11.GlLibrary);

    /// <summary>
    /// The field's name is also the lookup key: nameof gives "ActiveTexture" and Find asks for
    /// "glActiveTexture". Renaming a field therefore changes which function is looked up, and the
    /// compiler can't check the signature against the driver's.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find(nameof(ActiveTexture));
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(AttachShader));
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(nameof(BindBuffer));
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find(nameof(BindBufferBase));
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindFramebuffer));
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindTexture));
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(nameof(BindVertexArray));
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(BlendFuncSeparate));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find(nameof(BlitFramebuffer));
    /// <summary>
    /// The second argument is a size in bytes, not a number of elements. Fill does that conversion.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find(nameof(BufferData));
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find(nameof(Clear));
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find(nameof(ClearColor));
    public static readonly delegate* unmanaged<int, int, int, int, void> ColorMask =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(ColorMask));
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(nameof(CompileShader));
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find(nameof(CreateProgram));
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find(nameof(CreateShader));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteBuffers));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteFramebuffers));
    /// <summary>
    /// Programs and shaders are made and deleted by value, one at a time, so they don't fit Make
    /// and Free and are not part of LiveObjects.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find(nameof(DeleteProgram));
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find(nameof(DeleteShader));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteTextures));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteVertexArrays));
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(nameof(DepthFunc));
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find(nameof(DepthMask));
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find(nameof(Disable));
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find(nameof(DrawArrays));
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(nameof(DrawBuffer));
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index number. With
    /// 4-byte indices, starting at index 6 means passing 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find(nameof(DrawElements));
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find(nameof(Enable));
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find(nameof(EnableVertexAttribArray));
    /// <summary>
    /// Texture name 0 detaches whatever was attached at that point, which RenderTarget uses when it
    /// has no colour.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<int, int, uint, int, void>)Find(nameof(FramebufferTexture));
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(nameof(FrontFace));
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenBuffers));
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenFramebuffers));
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenTextures));
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenVertexArrays));
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find(nameof(GetIntegerv));
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find(nameof(GetProgramInfoLog));
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find(nameof(GetProgramiv));
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find(nameof(GetString));
    /// <summary>
    /// The name must be UTF-8 bytes ending in zero. The result is -1 when the linked program has no
    /// such active uniform, and the Uniform calls silently ignore location -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find(nameof(GetUniformLocation));
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(nameof(LinkProgram));
    /// <summary>
    /// The arguments are the mode, an array of index counts, the index type, an array of byte
    /// offsets, and the number of draws. Both arrays need at least that many entries.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find(nameof(MultiDrawElements));
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find(nameof(PolygonOffset));
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(nameof(ReadBuffer));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find(nameof(ReadPixels));
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find(nameof(ShaderSource));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(nameof(TexImage2D));
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void> TexImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, int, void>)Find(nameof(TexImage2DMultisample));
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find(nameof(TexParameteri));
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(nameof(Uniform1i));
    /// <summary>
    /// The count is in vectors of four floats, so 3 means that 12 floats are read.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find(nameof(Uniform4fv));
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(nameof(UseProgram));
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find(nameof(VertexAttribPointer));
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(Viewport));

    // Without it the runtime may look the calls up early, before there is a context to ask.
    static Gl() { }

    /// <summary>
    /// Looks for Mesa's software rasteriser in the driver's renderer string, and gives false when
    /// there is no string. Each read asks the driver again, so a context must be current.
    /// </summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8(GetString(DriverName))?.Contains("llvmpipe") ?? false;

    /// <summary>How many objects made with <see cref="Make"/> have not been freed. There is one context, so there is one count.</summary>
    public static int LiveObjects { get; private set; }

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be handed to the driver without pinning.
        // The driver writes exactly one name because the count is 1.
        uint name;
        generate(1, &name);
        LiveObjects++;
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name)
    {
        // OpenGL ignores name 0 and names already deleted, but the count would still drop, so pass
        // only a live name that came from Make.
        delete(1, &name);
        LiveObjects--;
    }

    /// <summary>
    /// Enable and Disable share one signature, so the condition picks the pointer and the call
    /// follows once.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>One of the driver's limits, or 0 when it does not have the feature.</summary>
    public static int Limit(int name)
    {
        // The starting zero is the answer for an unsupported feature: the driver then records an
        // error and leaves the variable untouched.
        var value = 0;
        GetIntegerv(name, &value);
        return value;
    }

    /// <summary>
    /// Replaces the buffer's whole storage, so the old size doesn't matter. The unmanaged
    /// constraint is what allows sizeof(T) and a raw pointer to the data.
    /// </summary>
    public static void Fill<T>(int kind, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        // The buffer stays bound afterwards. For ElementBuffer the binding is recorded in the
        // current vertex array, so the caller must bind the right one first, as GpuMesh.Upload
        // does.
        BindBuffer(kind, buffer);
        // The driver copies the data before it returns, so pinning for this one call is enough.
        // Six ints are sent as 24 bytes; an empty span pins as null with size 0 and leaves an
        // empty buffer.
        fixed (T* first = data) BufferData(kind, data.Length * sizeof(T), first, usage);
    }

    private static nint Find(string name)
    {
        // Exports are tried first because on Windows opengl32.dll exports only the old core calls,
        // such as glClear, and wglGetProcAddress doesn't return those.
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out var address)) return address;
        // Newer calls, such as glCreateShader, come from the driver. On Windows the answer belongs
        // to the current context, which is why lookups have to wait for one.
        return OperatingSystem.IsWindows() ? Win32.wglGetProcAddress("gl" + name) : X11.glXGetProcAddress("gl" + name);
    }
}
