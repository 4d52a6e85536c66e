namespace Letterfall.Engine.Scenes;

// An object's own space has its origin at the pivot, with y up. Depth is carried along but never changes the picture.
public sealed partial class SceneObject
{
    private float localZ;

    /// <summary>
    /// The corners of the anchor box, as fractions of the parent's rectangle. When they differ the object stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than the anchor box it is; the size itself when it does not stretch.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about each axis. A turn about x or y shows as foreshortening.</summary>
    public Vector3 LocalRotation { get; set; }

    /// <summary>A shift on top of the position. Clips move this, so they never fight a layout or a tween.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size
    {
        get => AnchorBoxSize + SizeDelta;
        set => SizeDelta = value - AnchorBoxSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The upright box around its rectangle in world space.</summary>
    public Rect WorldRect
    {
        get
        {
            var (rect, matrix) = (Rect, WorldMatrix);
            var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
            return Rect.Around(Vector2.Transform(rect.Center, matrix), size);
        }
    }

    /// <summary>Where the pivot lies in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            localZ = value.Z;
        }
    }

    /// <summary>Where the pivot lies in world space.</summary>
    public Vector3 Position
    {
        get => LocalToWorld(Vector3.Zero);
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - new Vector3(Offset, 0);
    }

    /// <summary>The turn in the plane of the screen, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => LocalRotation.Z;
        set => LocalRotation = LocalRotation with { Z = value };
    }

    /// <summary>A scale about the rectangle's centre that only drawing sees: a pressed button keeps its hit area.</summary>
    internal float DrawScale { get; set; } = 1;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2());
            if (LocalRotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(LocalRotation);
                matrix *= Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X)) * Matrix3x2.CreateRotation(radians.Z);
            }

            matrix.Translation = AnchorPoint + AnchoredPosition + Offset;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private float WorldZ => localZ + (Parent?.WorldZ ?? 0);

    private Vector2 AnchorBoxSize => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? default;

    private Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    private Vector3 WorldRotation => LocalRotation + (Parent?.WorldRotation ?? Vector3.Zero);

    private (Vector3 Position, Vector3 Rotation, Vector3 Scale, Vector2 Size) WorldPlacement
    {
        get => (Position, WorldRotation, WorldScale, Size);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            Size = value.Size;
            Position = value.Position;
            LocalRotation = value.Rotation - (Parent?.WorldRotation ?? Vector3.Zero);
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? LocalScale : value.Scale / inherited;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => new(Vector2.Transform(point.AsVector2(), WorldMatrix), point.Z + WorldZ);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse)
            ? new Vector3(Vector2.Transform(point.AsVector2(), inverse), point.Z - WorldZ)
            : Vector3.Zero;

    internal void CopyPlacementFrom(SceneObject other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta, localZ) = (other.AnchoredPosition, other.SizeDelta, other.localZ);
        (LocalScale, LocalRotation) = (other.LocalScale, other.LocalRotation);
    }
}
