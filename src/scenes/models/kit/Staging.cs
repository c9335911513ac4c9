namespace quorvel.scenes;

/// <summary>Short ways to put models, ground and obstacles into a scene.</summary>
public static class Staging
{
    /// <summary>A new child that shows a mesh.</summary>
    public static SceneObject Show(this SceneObject parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0) =>
        parent.Child(name, position, yaw).Add(new MeshRenderer { Mesh = mesh }).Object;

    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static void Walkable(this SceneObject sceneObject, params IEnumerable<Patch> patches)
    {
        foreach (var patch in patches)
        {
            sceneObject.Add(new NavGround { Centre = new(patch.Center.X, patch.Center.Z), Size = new(patch.Width, patch.Depth) });
        }
    }

    public static void Blocked(this SceneObject sceneObject, params IEnumerable<Patch> patches)
    {
        foreach (var patch in patches)
        {
            sceneObject.Add(new NavObstacle
            {
                Centre = new(patch.Center.X, patch.Center.Z),
                Size = new(patch.Width, patch.Depth),
            });
        }
    }

    /// <summary>A child that taps can hit. It carries no renderer, because floors move those to another layer.</summary>
    public static SceneObject TapArea(this SceneObject parent, Patch patch, float height = 1.5f, string name = "tap area")
    {
        var area = parent.Child(name, patch.Center);
        area.Layer = Layers.Clickable;
        area.Add(new BoxCollider { Center = Vector3.UnitY * height / 2, Size = patch.Size(height) });
        return area;
    }

    /// <summary>Lets a tap on a sign count for what it names, not for whatever lies behind it.</summary>
    public static void TapSign(this SceneObject parent, Matrix4x4 sign, Vector2 size, ClickableInfo target)
    {
        var area = parent.Child("sign tap area", sign.Translation);
        area.LocalRotation = Quaternion.CreateFromRotationMatrix(sign);
        area.Layer = Layers.Clickable;
        area.Add(new BoxCollider { Size = new(size, 0.6f) });
        area.Add(new ClickableObject()).Clicked += target.OnClick;
    }

    /// <summary>Text on a sign. The sign's frame faces +z; <paramref name="position"/> is in that frame.</summary>
    public static WorldLabel Inscribe(this SceneObject parent, Matrix4x4 sign, Vector3 position, WorldLabel label)
    {
        var text = parent.Child("text", Vector3.Transform(position, sign));
        text.LocalRotation = Quaternion.CreateFromRotationMatrix(sign) * Maths.Yaw(180);
        return text.Add(label);
    }
}
