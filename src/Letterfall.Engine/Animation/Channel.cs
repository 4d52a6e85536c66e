namespace Letterfall.Engine.Animation;

/// <summary>A number of a scene object that a clip can move.</summary>
public sealed class Channel(Func<SceneObject, float> read, Action<SceneObject, float> write)
{
    /// <summary>The opacity of the object and all below it.</summary>
    public static readonly Channel Alpha =
        new(o => o.GetOrAdd<CanvasGroup>().Alpha, (o, v) => o.GetOrAdd<CanvasGroup>().Alpha = v);

    public static readonly Channel Scale = new(o => o.LocalScale.X, (o, v) => o.LocalScale = new Vector3(v, v, 1));

    public static readonly Channel ScaleX = new(o => o.LocalScale.X, (o, v) => o.LocalScale = o.LocalScale with { X = v });


    /// <summary>The shift to the right of where the object belongs.</summary>
    public static readonly Channel X = new(o => o.Offset.X, (o, v) => o.Offset = o.Offset with { X = v });

    /// <summary>The shift up from where the object belongs.</summary>
    public static readonly Channel Y = new(o => o.Offset.Y, (o, v) => o.Offset = o.Offset with { Y = v });

    public static readonly Channel Angle = new(o => o.Angle, (o, v) => o.Angle = v);

    public static readonly Channel Width = new(o => o.Width, (o, v) => o.Width = v);

    public static readonly Channel Height = new(o => o.Height, (o, v) => o.Height = v);

    /// <summary>The object is active while the value is above zero.</summary>
    public static readonly Channel Active = new(o => o.Active ? 1 : 0, (o, v) => o.Active = v > 0);

    internal float Read(SceneObject target) => read(target);

    internal void Write(SceneObject target, float value) => write(target, value);
}
