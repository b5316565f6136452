/*
 * Links objects into a parent-child tree and turns local position, rotation and scale into world
 * values. Only local values are stored; world ones are worked out by walking up the parents on
 * each read, so a moved parent needs no update of its children. Parent changes edit both ends of
 * the link, then let the GameObject refresh its cached active state.
 */
using System.Numerics;

namespace Vuvud.Platform.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Children are kept in order:
/// the order is the drawing order of the user interface.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Transform? parent;

    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;

    internal Transform(GameObject owner)
    {
        gameObject = owner;
    }

    public GameObject gameObject { get; }
    public Transform? Parent => parent;
    public ChildList Children => new(children);
    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == parent)
        {
            return;
        }

        // Walking up from the new parent also catches the object itself; a loop would make every
        // later walk to the root endless.
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{gameObject.name}' cannot become a child of its own child.");
            }
        }

        // Both values are read before the links change, since afterwards they would describe the
        // place under the new parent.
        var world = worldPositionStays ? localToWorldMatrix : default;
        var wasActive = gameObject.activeInHierarchy;
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            var parentInverse = parent == null ? Matrix4x4.Identity : Invert(parent.localToWorldMatrix);
            // World is local times parent, so the parent's inverse on the right leaves local:
            // world x 5 under an unrotated, unscaled parent at x 3 gives local x 2.
            Matrix4x4.Decompose(world * parentInverse, out localScale, out localRotation, out localPosition);
        }

        gameObject.OnHierarchyChanged(wasActive);
    }

    /// <summary>Detaches without activation callbacks; used when the object is being destroyed.</summary>
    internal void SetParentSilently(Transform? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        gameObject.RefreshActiveInTree();
    }

    public void SetAsLastSibling()
    {
        if (parent != null)
        {
            parent.children.Remove(this);
            parent.children.Add(this);
        }
    }

    /// <summary>Moves the object to place <paramref name="index"/> among its siblings (clamped), which sets its drawing order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent != null)
        {
            parent.children.Remove(this);
            // Count is taken after the removal: for A, B, C, moving A to 5 clamps to 2 and gives
            // B, C, A.
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        }
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public Vector3 localEulerAngles
    {
        get => ToEuler(localRotation);
        set => localRotation = FromEuler(value);
    }

    /// <summary>
    /// Vectors multiply from the left, so scale applies first, then rotation, then translation. An
    /// override changes the world matrix and position, but not rotation or lossyScale, which read
    /// the fields.
    /// </summary>
    public virtual Matrix4x4 localMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 localToWorldMatrix => parent == null ? localMatrix : localMatrix * parent.localToWorldMatrix;

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent == null ? value : Vector3.Transform(value, Invert(parent.localToWorldMatrix));
    }

    public Quaternion rotation
    {
        get => parent == null ? localRotation : parent.rotation * localRotation;
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>
    /// Multiplied per axis without regard to rotation.
    /// </summary>
    public Vector3 lossyScale => parent == null ? localScale : parent.lossyScale * localScale;

    public Vector3 forward => Vector3.Transform(-Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.gameObject.name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Turns the object so its forward axis points at the target.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        // Closer than 0.0001 units there is no usable direction, so the rotation stays.
        if (dir.LengthSquared() < 1e-8f)
        {
            return;
        }

        // A view matrix takes world to view space; its inverse is the orientation whose -Z axis,
        // the same as forward, points along dir.
        var look = Matrix4x4.CreateLookAt(Vector3.Zero, dir, Vector3.UnitY);
        Matrix4x4.Invert(look, out var world);
        var worldRotation = Quaternion.CreateFromRotationMatrix(world);
        localRotation = parent == null ? worldRotation : Quaternion.Inverse(parent.rotation) * worldRotation;
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float toRad = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRad, degrees.X * toRad, degrees.Z * toRad);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        const float toDeg = 180f / MathF.PI;
        var sinPitch = 2f * ((q.W * q.X) - (q.Y * q.Z));
        // Rounding can push the sine past 1, where Asin returns NaN, so pitch is held at 90
        // degrees with the sine's sign.
        var pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        var yaw = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        var roll = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(pitch * toDeg, yaw * toDeg, roll * toDeg);
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, yields identity, so callers then
    /// treat world values as local.
    /// </summary>
    private static Matrix4x4 Invert(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
}
