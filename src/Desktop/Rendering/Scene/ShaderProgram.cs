/*
 * Builds an OpenGL program from embedded shader sources and sets its uniforms by name. The
 * constructor puts each source together with its switches and includes, compiles both and links
 * them, and throws with the driver's log if a step fails. After that, Use must come before Set,
 * because a uniform is written to whichever program is current.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Two shaders from the Shaders folder, linked. Both begin with light.glsl.</summary>
sealed class ShaderProgram : IDisposable
{
    /// <summary>As many as fit beside the other uniforms on the smallest OpenGL 3.3 hardware.</summary>
    public const int MaxBones = 48;

    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Remembers a location of -1 as well, which means that the program has no such uniform. OpenGL
    /// ignores writes to it, so callers may set the same values on programs built with different
    /// switches.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The switch PROP_SHADOWS, for example, gives the lines "#define PROP_SHADOWS" and
        // "#define MAX_BONES 48", so the shaders' limit follows the constant here.
        var defines = string.Concat(switches.Append($"MAX_BONES {MaxBones}").Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, $"{vertex}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertex} and {fragment}: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Makes the program current and tells it the view and the light, which is the shot's unless given.</summary>
    public void Use(Shot shot, Atmosphere? light = null)
    {
        light ??= shot.Atmosphere;
        Use();
        Set("viewProjection", [shot.ViewProjection]);
        Set("eye", shot.Eye);
        // Normalised here, so a sun may be given at any length but zero.
        Set("sun", Vector3.Normalize(light.Sun));
        Set("key", light.Key.Rgb);
        Set("skyLight", light.Ambient.Rgb);
        Set("bounce", light.Bounce.Rgb);
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Engine.Maths.Color value) => Set(name, new Vector4(value.Rgb, value.A));

    /// <summary>
    /// Sends the whole span as an array of matrices. They are not transposed: System.Numerics
    /// stores rows for row vectors, which OpenGL reads as columns for column vectors, so shaders
    /// put the matrix to the left of the vector.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string file, string defines)
    {
        var shader = gl.CreateShader(type);
        // The version has to be the first line, and the defines come before light.glsl so that it
        // can test them too.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Read("light.glsl")}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while it is attached, and goes with the
        // program.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        // Includes are replaced by the text of the named file, to any depth: "#include noise"
        // would bring in noise.glsl. Nothing stops a circle, so a file must not lead back to
        // itself.
        return Regex.Replace(reader.ReadToEnd(), @"#include (\w+)", match => Read($"{match.Groups[1]}.glsl"));
    }
}
