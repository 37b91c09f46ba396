namespace Solvane.Game.Core.Permissions;

/// <summary>Checks and requests the permissions of a <see cref="PermissionScene"/>.</summary>
public abstract class PermissionManager
{
    public const int ResultSuccessful = 1;
    public const int ResultFailed = 2;
    public const int ResultCancel = 3;

    /// <summary>Hears the result code of a request.</summary>
    public delegate void OnFinished(int code);

    public static PermissionManager Get() => new AndroidPermissionManager();

    /// <summary>Asks for what the scene lacks; when it lacks nothing, reports success at once.</summary>
    public bool Request(int scene, OnFinished? onFinished)
    {
        if (!Check(scene))
            return RequestInternal(scene, onFinished);
        onFinished?.Invoke(ResultSuccessful);
        return true;
    }

    protected abstract bool RequestInternal(int scene, OnFinished? onFinished);

    public abstract bool Check(int scene);

    public abstract bool CheckById(int[] id);

    public virtual int[] GetPermissionBeans(int scene) => [];
}
