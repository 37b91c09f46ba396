using Solvane.Game.Resources.ShopArt;
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Splash;

namespace Solvane.Game.Shell.Start;

/// <summary>Decides, once a launch, whether a splash page comes before the home screen.</summary>
public sealed class SplashControllerScripts : Component
{
    public required Node _splashView;

    public void InitSplash()
    {
        if (!Util.NetAvailable || !SplashEnable())
        {
            LoadMainScene();
            return;
        }

        _splashView.SetActive(true);
        _splashView.GetInChildren<BaseSplashPage>()?._dismissCallback += gotoMain =>
        {
            if (gotoMain)
                LoadMainScene();
        };
    }

    /// <summary>The day's rule comes last, because asking it counts as an open.</summary>
    public bool SplashEnable() =>
        !FuncSplashManager.GetInstance().GetShown() && SplashCloudConfig.EnableSplash() && FuncSplashManager.GetInstance().SplashEnable();

    public void LoadMainScene() => SceneMgr.Instance.LoadLevelAsync(SceneList.MainScene);

    protected override void OnStart()
    {
        if (MainScreenScript.HasAgreed)
        {
            InitSplash();
            return;
        }

        FuncSplashManager.CountFirstOpenOfToday();
        LoadMainScene();
    }
}
