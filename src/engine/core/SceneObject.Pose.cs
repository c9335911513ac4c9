/*
 * Holds an object's local pose and derives its world pose from the parents. Setters only mark
 * matrices stale, through InvalidatePose; RefreshMatrix rebuilds them when a world value is next
 * needed, parents first. World setters convert into the parent's space and store a local value.
 */
namespace com.quorvelgames.engine;

// The world is left-handed: x right, y up, z forward.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // Invariant: below an object whose matrix is stale, every matrix is stale.
    private bool matrixIsStale = true;
    /// <summary>
    /// Meaningful only after RefreshMatrix. It lets children of an object with an identity world
    /// matrix skip the matrix work.
    /// </summary>
    private bool isAtOrigin;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => ParentIsAtOrigin ? localPosition : Parent!.TransformPoint(localPosition);
        set => LocalPosition = ParentIsAtOrigin ? value : Parent!.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => ParentIsAtOrigin ? localRotation : Parent!.Rotation * localRotation;
        // Undoes the parent's turn: under a parent yawed by 90 degrees, a world yaw of 120 is
        // stored as 30. The conjugate is an inverse only for unit quaternions, so rotations must
        // stay normalized.
        set => LocalRotation = ParentIsAtOrigin ? value : Quaternion.Conjugate(Parent!.Rotation) * value;
    }

    /// <summary>The scale in the world, ignoring any shear.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// The reference points at the field itself, so a later refresh changes what it shows. Copy the
    /// matrix to keep an old pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshMatrix();
            return ref worldMatrix;
        }
    }

    private bool ParentIsAtOrigin
    {
        get
        {
            Parent?.RefreshMatrix();
            return Parent?.isAtOrigin ?? true;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix with a zero scale on some axis has no inverse; the result is then zero.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    private void RefreshMatrix()
    {
        if (!matrixIsStale)
        {
            return;
        }

        var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        }

        matrix.Translation = localPosition;
        // ParentIsAtOrigin refreshes the parent first, so its field can be read directly here.
        // Local comes before parent: a child at x 1 under a parent at x 10 with scale 2 lands at 1
        // * 2 + 10 = 12.
        worldMatrix = ParentIsAtOrigin ? matrix : matrix * Parent!.worldMatrix;
        isAtOrigin = worldMatrix.IsIdentity;
        matrixIsStale = false;
    }

    private void InvalidatePose()
    {
        // The invariant allows stopping here, since everything below is stale already.
        if (matrixIsStale)
        {
            return;
        }

        matrixIsStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
