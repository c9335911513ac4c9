using Raylib_cs;
using Color = com.quorvelgames.engine.Color;

namespace quorvel.desktop;

/// <summary>A linked pair of shaders. Uniforms can be set only while it is in use.</summary>
internal sealed unsafe class ShaderProgram(string vertexSource, string fragmentSource)
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
    private readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    // Our matrices multiply row vectors, the shaders' multiply columns.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
