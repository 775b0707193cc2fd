namespace Mirzo.Engine;

public sealed partial class Node
{
    private Vector3 position = new(x, y, z);
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 matrix;
    private bool matrixIsStale = true;

    /// <summary>The place within the parent.</summary>
    public Vector3 Position
    {
        get => position;
        set
        {
            position = value;
            Moved();
        }
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            Moved();
        }
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            Moved();
        }
    }

    /// <summary>The rotation within the parent, in degrees.</summary>
    public Vector3 Angles
    {
        get => Maths.Angles(rotation);
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 WorldPosition
    {
        get => Matrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? rotation : Parent.WorldRotation * rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The product of the scales up the tree, which is exact unless a turned object hangs under a stretched one.</summary>
    public Vector3 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, WorldRotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            if (matrixIsStale)
            {
                matrixIsStale = false;
                matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                matrix.Translation = position;
                if (Parent is not null)
                    matrix *= Parent.Matrix;
            }
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>Undoes each transform in turn; flat objects have a scale of 0, and their matrix has no inverse.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Maths.Unscale(Vector3.Transform(inParent - position, Quaternion.Inverse(rotation)), scale);
    }

    public void LookAt(Vector3 worldPoint) => WorldRotation = Maths.Facing(worldPoint - WorldPosition);

    public Node At(float x, float y, float z = 0)
    {
        Position = new(x, y, z);
        return this;
    }

    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    public Node Scaled(float x, float y, float z = 1)
    {
        Scale = new(x, y, z);
        return this;
    }

    /// <summary>Turns the object anticlockwise in the plane of the screen.</summary>
    public Node Turned(float degrees) => Turned(0, 0, degrees);

    public Node Turned(float x, float y, float z)
    {
        Angles = new(x, y, z);
        return this;
    }

    private void Moved()
    {
        if (matrixIsStale)
            return;
        matrixIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
