namespace Solvane.Game.Core.Native;

/// <summary>The launcher's hold on the phone's own side of the application.</summary>
public abstract class NativeManager
{
    static NativeManager? mNativeManagerSingleton;

    public static NativeManager Singleton => mNativeManagerSingleton ??= new AndroidNativeManager();

    public abstract void init();

    public abstract void callNativeMethod();
}
