/*
 * Plays the game against a simulated phone and checks what the game gets back from it: identity,
 * permissions, the album, sharing, the gallery, vibration, crash notes and the movie player.
 * Requests go in through the game's own wrappers or through Handset, the prompts are answered by
 * tapping their visible text, and results are read from World.Phone, from files or from a Receiver
 * on the page. The setups at the top bring the system's sheets on screen and stop there.
 */
using System.Reflection;
using Solvane.Device;
using Solvane.Device.Permissions;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Shell;
using Utils = Solvane.Game.Core.Library.Quillon.Utils;

namespace Solvane.Game.Tests.Device;

public class PhoneTests
{
    static readonly string[] Places = ["campus_day", "garden_dusk", "lake_night", "cafe_day"];

    // The system's sheets are shot over the screens that ask for them: the phone's home, whose prompt asks to allow
    // notifications, and the feedback form's picture slot.
    [Setup("phone-permission")]
    internal static void PermissionPrompt()
    {
        Texting.OpenPhone();
        // Permissions are withdrawn first, because a request for something already granted would
        // be answered without a prompt.
        foreach (var permission in Permission.All)
            World.Phone.Permissions.Set(permission, false);
        PermissionManager.Get().Request(PermissionScene.SceneAllPermission, null);
        Sees("允许");
    }

    /// <summary>
    /// The same steps serve both pictures: four photos fill the gallery, and zero shows it empty.
    /// </summary>
    [Setup("phone-gallery", 4)]
    [Setup("phone-gallery-empty", 0)]
    internal static void GalleryOverTheForm(int pictures)
    {
        FeedbackTests.Album([.. Places.Take(pictures)]);
        FeedbackTests.Form();
        Tap("Slot0/Add");
        // The permission prompt stands before the gallery only while access has not been granted,
        // so both ways are accepted.
        if (IsShown("允许"))
            Tap("允许");
        Sees("选择照片");
        WaitFor(0.3);
    }

    /// <summary>
    /// Opens the gallery by the plugin's class name and without the form. The two 600s are the
    /// largest width and height wanted for the picture.
    /// </summary>
    static void Gallery(int pictures)
    {
        FeedbackTests.Album([.. Places.Take(pictures)]);
        Handset.Class("com.vxvx.android_plugins.gallery.GalleryStarter").Call("OpenGallery", 600, 600);
        Step(2);
    }

    [GameFact]
    public void EveryCallOfTheDeviceWrappersIsAnsweredAndAWrongOneIsNot()
    {
        // Reflection brings in wrappers added later without a change here. DeclaredOnly leaves out
        // inherited methods such as ToString, and an exception inside a wrapper comes out of
        // Invoke and fails the test.
        foreach (var method in typeof(VXPNativeUtil).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            method.Invoke(VXPNativeUtil.Instance, [.. method.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
        NativeManager.Singleton.init();
        NativeManager.Singleton.callNativeMethod();
        NativeAndroidBridge.UpdateNativeOpenId(null);
        VibrationUtil.Vibrate(8);
        VibrationUtil.Vibrate([1, 2], -1);
        Node.Create("crashes").Add<Game.Core.Debugging.CrashReportManager>();
        Assert.Equal(Handset.Facts.Dpi, Utils.GetDPI_Android(true));
        // An unknown method name must throw. Without this check the calls above would prove
        // little, as a phone that swallowed everything would pass them too.
        Assert.Throws<MissingMethodException>(() => Handset.Activity.Call("javaMethod", 1));

        // Gives a string its text and a value type its default, such as 0 or false.
        static object? Sample(Type type) => type == typeof(string) ? "text" : Activator.CreateInstance(type);
    }

    [GameFact]
    public void TheIdentitySurvivesARestartAndDamageToItsFile()
    {
        var info = AndroidPlatform.Instance.GetInfo()!;
        var (androidId, imei) = (info._androidId!, info._imei!);
        Assert.Matches("^[0-9a-f]{16} [0-9]{15}$", $"{androidId} {imei}");
        // The file stays valid JSON but has lost both numbers, and the restarted game must still
        // report the same pair.
        SafeFile.WriteText(VirtualPhone.PathOf("identity.json"), "{}");
        Restart(() => Assert.Equal((androidId, imei), (VXPNativeUtil.Instance.getAndroidId(), VXPNativeUtil.Instance.getIMEI())));
    }

    [GameFact]
    public void APermissionIsAskedForUntilItIsGrantedAndThenKept()
    {
        const int Scene = PermissionScene.SceneMainNotificationCheck;
        List<int> codes = [];
        // The first round refuses and the second allows. Check is false at the start of both, so a
        // refusal does not stop the next request from prompting.
        foreach (var answer in new[] { "拒绝", "允许" })
        {
            Assert.False(PermissionManager.Get().Check(Scene));
            PermissionManager.Get().Request(Scene, codes.Add);
            Tap(answer);
            Step(3);
        }
        // No tap follows, so the third code can come only from the permission that is already
        // granted.
        PermissionManager.Get().Request(Scene, codes.Add);
        Assert.Equal([PermissionManager.ResultFailed, PermissionManager.ResultSuccessful, PermissionManager.ResultSuccessful], codes);
        Restart(() =>
        {
            Assert.True(PermissionManager.Get().Check(Scene));
            // Granting the one notification permission must not count as granting the whole set.
            Assert.False(PermissionManager.Get().Check(PermissionScene.SceneAllPermission));
        });
    }

    [GameFact]
    public void RuntimeRequestsArePromptedInTurnAndTheBackKeyRefusesWithoutReachingThePage()
    {
        var answers = 0;
        Node.Create(AndroidBaseGameObject.NodeName).Add<AndroidBaseGameObject>().RegisterAction(() => answers++);
        // Both requests are made before either is answered. The second prompt has to wait until
        // the first is gone.
        TalvernController.Instance.RequestPermission(Permission.PhoneState.Name);
        TalvernController.Instance.RequestPermission(Permission.ReadStorage.Name);
        Sees("读取设备信息");
        Assert.False(IsShown("照片和文件"));
        // This page would be destroyed by a back key that reached it, so its survival shows that
        // the prompt took the key.
        var page = Ui.PrimaryButton("page", "").Pick(out Button behind).With(new BackKeyCatcher { Dismiss = behind }).Spawn();
        behind.Clicked.Add(page.DestroyNow);
        Back();
        Assert.False(page.IsDestroyed);
        Sees("照片和文件");
        Tap("允许");
        // The action runs for a refusal as well as for a grant, so two answers are due.
        WaitUntil(() => answers == 2, within: 1);
        Assert.False(TalvernController.Instance.CheckoutPermission(Permission.PhoneState.Name));
        Assert.True(TalvernController.Instance.CheckoutPermission(Permission.ReadStorage.Name));
    }

    [GameFact]
    public void APhotoIsSavedToTheAlbumAndSharedWithTheStripUnderIt()
    {
        var red = new Color(1, 0, 0);
        var photo = new Texture(375, 100);
        photo.SetPixels([.. Enumerable.Repeat(red, 375 * 100)]);
        var path = Path.Combine(DataFolder.Files, "Album", "photo.jpg");
        SafeFile.WriteBytes(path, photo.EncodePng());

        // A path without a file must bring no success message. It is tried first, while no earlier
        // message can be on screen.
        CommonHelper.saveToDeviceAlbum(path + ".missing");
        Step(3);
        Assert.False(IsShown("成功保存至本地相册"));
        CommonHelper.saveToDeviceAlbum(path);
        CommonHelper.saveToDeviceAlbum(path);
        Sees("成功保存至本地相册");
        // Saving the same photo twice keeps two files, so the second does not overwrite the first.
        Assert.Equal(2, World.Phone.Album.Files.Count);

        GameTools.ShareImg(path, path);
        var shared = Texture.FromFile(Assert.Single(World.Phone.Shared.Files))!;
        Assert.Equal((375, 200), (shared.Width, shared.Height));
        // The photo is 100 high and the shared picture 200. Row 100 is the photo's red and row 99
        // is not, so the two parts meet exactly there.
        Assert.Equal((true, false), (shared.GetPixel(5, 100) == red, shared.GetPixel(5, 99) == red));
    }

    [GameFact]
    public void TheGalleryAnswersWithAPictureNoLargerThanAsked()
    {
        var form = Node.Create("form").Add<Receiver>();
        Gallery(1);
        Tap("Pictures/Picture");
        WaitUntil(() => form.Picked != null, within: 1);
        Assert.Equal(600, Texture.FromFile(form.Picked!)!.Height);
        DoesNotSee("选择照片");
    }

    [GameFact]
    public void AnErrorThatNothingHandlesGoesToTheCrashFile()
    {
        // The error is announced beforehand. The posted action throws during the next step,
        // outside the test's own call stack, so Assert.Throws could not catch it.
        ExpectError("nobody caught this");
        MainThread.Post(() => throw new InvalidOperationException("nobody caught this"));
        Step();
        Assert.Contains("InvalidOperationException: nobody caught this", File.ReadAllText(VirtualPhone.PathOf("crash.log")));
    }

    [GameFact]
    public void AMovieUnlocksItsButtonAfterThreeSecondsAndMovesOnAtItsEnd()
    {
        var node = new Node("movie").Holding(new Node("next").With(new Button(), out var next)).With(new Receiver(), out var form)
            .With(new MovieNativePlayer { moviePath = "intro.mp4", movieLengthSeconds = 5 });
        node.Spawn();
        // The checks fall at 2.9, 4.9 and 6.9 seconds of a 5 second movie: locked before 3,
        // unlocked but not moved on before the end, and moved on once after it.
        WaitFor(2.9);
        Assert.False(next.Interactable);
        WaitFor(2);
        Assert.Equal((true, 0), (next.Interactable, form.Nexts));
        WaitFor(2);
        Assert.Equal(1, form.Nexts);
    }

    /// <summary>
    /// The tests never call these methods themselves, so a changed value shows that the gallery or
    /// the movie player reached the page.
    /// </summary>
    sealed class Receiver : Component
    {
        public string? Picked { get; private set; }

        public int Nexts { get; private set; }

        public void GalleryResultSuccess(string path) => Picked = path;

        public void ClickNext() => Nexts++;
    }
}
