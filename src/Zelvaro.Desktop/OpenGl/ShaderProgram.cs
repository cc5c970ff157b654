/*
 * Builds an OpenGL program from a vertex file and a fragment file, and keeps the places of the
 * uniforms that change while drawing. The constructor does what is needed once: it compiles both
 * stages, links them, ties the samplers to fixed texture slots and the view block to its binding.
 * After that, Use has to come before Set and SetBones, because OpenGL writes uniforms into
 * whichever program is in use.
 */
using System.Text;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>A linked pair of shaders from the Shaders folder. It lives as long as the window.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureSlot = 0;
    public const int NearShadowSlot = 1;
    public const int FarShadowSlot = 2;
    public const int NoiseSlot = 3;
    public const int ViewBlockBinding = 0;

    private readonly uint _id = Gl.CreateProgram();
    private readonly int _settings;
    private readonly int _bones;

    /// <param name="switches">Names that are defined for the shaders' conditional parts.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        // GLSL wants #version ahead of everything else, and the switches must be defined before
        // any conditional part that tests them.
        string head = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n")) + EmbeddedFiles.ReadText("view.glsl");
        string log = Attach(Gl.VertexShader, head, vertexFile) + Attach(Gl.FragmentShader, head, fragmentFile);
        Gl.LinkProgram(_id);
        int linked;
        // A stage that failed to compile also makes the link fail, so this one check covers both,
        // and the logs gathered above tell which it was.
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.\n{log}");
        }

        // The samplers below are set on the program in use. A shader without one of them yields
        // location -1, which OpenGL ignores.
        Use();
        Gl.Uniform1i(Locate("picture"), PictureSlot);
        Gl.Uniform1i(Locate("nearShadowMap"), NearShadowSlot);
        Gl.Uniform1i(Locate("farShadowMap"), FarShadowSlot);
        Gl.Uniform1i(Locate("noiseMap"), NoiseSlot);
        _settings = Locate("settings");
        _bones = Locate("bones");
        // A missing block comes back as 0xFFFFFFFF, which is -1 as an int.
        if (Locate("View", Gl.GetUniformBlockIndex) is >= 0 and var block)
        {
            Gl.UniformBlockBinding(_id, block, ViewBlockBinding);
        }
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>Sets the four numbers that change from draw to draw; each shader says what they mean.</summary>
    public void Set(Vector4 settings) => Gl.Uniform4fv(_settings, 1, &settings);

    public void SetBones(ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
        {
            Gl.Uniform4fv(_bones, rows.Length, first);
        }
    }

    private int Locate(string uniform) => Locate(uniform, Gl.GetUniformLocation);

    private int Locate(string name, delegate* unmanaged<uint, byte*, int> lookUp)
    {
        fixed (byte* text = Gl.Text(name))
        {
            return lookUp(_id, text);
        }
    }

    /// <summary>Compiles one stage and returns what the compiler had to say.</summary>
    private string Attach(int stage, string head, string file)
    {
        const int LongestLog = 4096;
        uint shader = Gl.CreateShader(stage);
        // The #line directive restarts the count after the shared head, so that line numbers in
        // the log match the file.
        fixed (byte* source = Gl.Text($"{head}\n#line 1\n{EmbeddedFiles.ReadText(file)}"))
        {
            Gl.ShaderSource(shader, 1, &source, null);
        }

        Gl.CompileShader(shader);
        byte* log = stackalloc byte[LongestLog];
        int length;
        Gl.GetShaderInfoLog(shader, LongestLog, &length, log);
        Gl.AttachShader(_id, shader);
        // OpenGL only marks an attached shader for deletion, so linking still works.
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(log, length);
    }
}
