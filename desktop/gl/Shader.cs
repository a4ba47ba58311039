/*
 * Compiles a shader program and sets its uniforms by name. Use must come before Set, because a
 * uniform goes to the program in use; both return the shader so that calls can be chained.
 */
using Raylib_cs;

namespace Kavelor.Desktop;

/// <summary>A program made of two files of the shaders folder, with some names defined.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    public Shader(string vertex, string fragment, params string[] defines)
    {
        // GLSL wants the version before anything else, so the files must not state their own. The
        // define "A 1" becomes the line "#define A 1".
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        using var vertexCode = (header + Embedded.Text(vertex)).ToUtf8Buffer();
        using var fragmentCode = (header + Embedded.Text(fragment)).ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        // Raylib may answer a failed compile with its default shader instead of zero, so that id
        // counts as failure too.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"the graphics driver cannot compile {vertex} and {fragment}; OpenGL 3.3 is needed");
    }

    public Shader Use()
    {
        Rlgl.EnableShader(_id);
        return this;
    }

    /// <summary>The shader multiplies as System.Numerics does: the vector first.</summary>
    public Shader Set(string name, in Matrix4x4 value)
    {
        Rlgl.SetUniformMatrix(Location(name), value);
        return this;
    }

    public Shader Set(string name, Vector4 value)
    {
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);
        return this;
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private int Location(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;
        using var text = name.ToUtf8Buffer();
        // An unknown or unused name gives -1, which is remembered as well; OpenGL ignores values
        // set there.
        return _locations[name] = Rlgl.GetLocationUniform(_id, text.AsPointer());
    }
}
