/*
 * Holds the driver's OpenGL entry points as typed function pointers, with a few helpers for steps
 * that take several calls. Find fills each pointer field while the type is initialised, which
 * happens at the first use of a static field or method here, so that use must come when a context
 * is current. From then on a call goes straight to the driver and acts on whatever is bound at
 * that moment. The helpers bind what they are given and leave it bound, and callers such as
 * GpuMesh and GpuTexture build on that.
 */
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>
/// The OpenGL 3.3 calls that drawing needs. The window library's own wrappers stop short of 32-bit indices, shadow samplers,
/// uniform blocks and multisampled targets, so these are looked up in the driver once the window has its context.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Nothing in Find depends on another static field, so the order of these fields does not
    /// matter. A signature is not checked against the driver: a wrong type or count of arguments
    /// compiles and then corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// The index buffer binding is stored in the bound vertex array, while the array buffer binding
    /// is global. Binding an index buffer therefore changes whichever mesh is bound at the time.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// Framebuffer 0 is the window, which is what DrawTarget.OfWindow passes.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. Null data reserves the storage and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader that is still attached to a program is only marked here, and goes when it is
    /// detached or the program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// Takes 0 or 1. It also governs clearing: with 0 a depth clear does nothing, so
    /// DrawTarget.Begin sets 1 before it clears.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// The count is in indices, not triangles, and the nint is a byte offset into the bound index
    /// buffer. Gpu.DrawIndexed starting at triangle 10 passes 10 * 3 * 4 = 120.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    /// <summary>
    /// Both arrays lie in our memory and are read during the call, so they need to stay pinned only
    /// that long. The offsets inside them are in bytes, as above.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Writes as many numbers as the queried state has, four for a viewport for example, so the
    /// target must have room for them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GetIntegerv =
        (delegate* unmanaged<int, uint*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// Returns a zero-terminated text that the driver owns: copy it, as Gpu does, and do not free
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    /// <summary>
    /// The name must end in a zero byte, as Text makes it. A block that the program does not have
    /// gives the driver's largest unsigned number, which arrives here as -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, which includes uniforms that the
    /// driver removed as unneeded. Setting a uniform at -1 is ignored without an error.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// While the scissor test is on, this rectangle limits clears as well as drawing. The viewport
    /// alone does not limit a clear.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// With null for the lengths, each source must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// Null pixels reserve the image without filling it, as GpuTexture does for colour and shadow
    /// targets.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, int, int, void> UniformBlockBinding =
        (delegate* unmanaged<uint, int, int, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// With 0 an input advances for each vertex; with 1 it advances once for each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    // An explicit constructor keeps the look-ups from running before the first call, when there may be no context yet.
    static Gl()
    {
    }

    /// <summary>Makes one object with a <c>Gen…</c> call.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local needs no pinning, so its address can go straight to the driver, which writes the
        // new name into it.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Takes the address of its own copy of the name, so the caller's field keeps the old number
    /// and must not be used afterwards. The driver ignores a name of 0.
    /// </summary>
    public static void Release(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole storage, so the size may differ from one call to the next. The
    /// buffer stays bound; for the index buffer this also ties it to the bound vertex array, so the
    /// right array must be bound first.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins as null, which with a size of 0 leaves the buffer empty.
        fixed (T* first = items)
        {
            BufferData(target, items.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Feeds a shader input from the bound buffer. Bytes arrive as fractions of 255.</summary>
    public static void Attribute(int location, int count, int type, int stride, nint offset)
    {
        // Both calls write into the bound vertex array, so the setting lasts as long as that array
        // does.
        EnableVertexAttribArray(location);
        // The array buffer bound now is recorded with the input; binding another one later does
        // not redirect it. With the flag at 1, a byte of 255 reads as 1.0 and 51 as 0.2; other
        // types are converted without scaling.
        VertexAttribPointer(location, count, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>
    /// The slot stays active, so texture calls that follow act on this texture. GpuTexture relies
    /// on that when it sets parameters and uploads pixels after binding.
    /// </summary>
    public static void BindTextureTo(int slot, uint texture)
    {
        ActiveTexture(Texture0 + slot);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// Looks first among the library's plain exports and then asks the driver's own look-up
    /// function.
    /// </summary>
    private static nint Find(string name)
    {
        // Runs once for each name, but loading a library that is already loaded only returns its
        // handle again.
        nint driver = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        // This has to come first: on Windows opengl32.dll exports the old calls such as glClear,
        // and wglGetProcAddress returns nothing for those. Newer ones such as glCreateShader are
        // found only by the look-up below.
        if (NativeLibrary.TryGetExport(driver, name, out nint address))
        {
            return address;
        }

        // On Windows the look-up answers only while a context is current, which is why the first
        // use of this class must wait for the window.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            driver, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Text(name))
        {
            // Thrown while the fields are being filled, this reaches the caller wrapped in a
            // TypeInitializationException, and each later use of the class fails in the same way.
            return lookUp(text) is not 0 and var found ? found : throw new NotSupportedException($"The graphics driver lacks {name}.");
        }
    }

    /// <summary>A text as the driver takes it.</summary>
    public static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
