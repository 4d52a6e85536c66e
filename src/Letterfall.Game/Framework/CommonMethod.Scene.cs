namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>Runs an action on a timer, or at once when the delay is not positive.</summary>
    public static void DoAfterTime(float seconds, Action action, Component? owner = null)
    {
        if (seconds <= 0)
        {
            action();
        }
        else
        {
            new TimerTrigger(seconds, action, owner).Run();
        }
    }

    /// <summary>Instantiates a template; null, with a log line, when it is missing.</summary>
    public static SceneObject? CreateTemplate(string path, SceneObject? parent)
    {
        var instance = ResourcesManager.Instance.Instantiate(path, parent, useCache: false);
        if (instance is null)
        {
            Log.Error("Load Prefab Fail! Path : " + path);
        }

        return instance;
    }

    /// <summary>Instantiates a template and returns its component; null, with a log line, when either is missing.</summary>
    public static T? CreateTemplate<T>(string path, SceneObject? parent)
        where T : Component
    {
        if (CreateTemplate(path, parent) is not { } instance)
        {
            return null;
        }

        var component = instance.TryGet<T>();
        if (component is null)
        {
            Log.Error("Prefab Missing Component : " + typeof(T).Name);
            instance.Destroy();
        }

        return component;
    }

    public static bool DeviceLikeIphonex() => false;

    public static bool DeviceHigherThan16_9() => Screen.Size.Y / Screen.Size.X > 1.7777778f;
}
