namespace com.quorvelgames.engine.rendering;

/// <summary>The space that a camera sees.</summary>
public sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns[3] + columns[axis];
            planes[2 * axis + 1] = columns[3] - columns[axis];
        }
    }

    /// <summary>May be true for a box just outside a corner; never false for one that shows.</summary>
    public bool Sees(in Bounds local, in Matrix4x4 pose)
    {
        var centre = Vector4.Transform((local.Min + local.Max) / 2, pose);
        var half = (local.Max - local.Min) / 2;
        var reach = Vector4.Abs(pose[0]) * half.X + Vector4.Abs(pose[1]) * half.Y + Vector4.Abs(pose[2]) * half.Z;
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
