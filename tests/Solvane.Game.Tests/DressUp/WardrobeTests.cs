/*
 * Drives the wardrobe from home, from a chapter and from the card list, checking what the figure
 * wears, what a purchase costs and what is saved. Most tests start from a setup such as Tops,
 * which opens the wardrobe, closes the recommended suit and chooses a tab; grid cells are counted
 * from 0. Results are read from the current outfit bean, from the nodes shown or from files on
 * disk. The restart tests save or buy first and then look for the same state in a new run, some
 * after damaging a file in between.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.DressUp.Wardrobe;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Resources.Media;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.DressUp;

public class WardrobeTests
{
    /// <summary>
    /// Denim, Tee and Shirt are the products behind cells 3, 2 and 1 of the tops, which the buying
    /// test purchases and then looks up by these IDs.
    /// </summary>
    const string Denim = "01002004";
    const string Tee = "01002003";
    const string Shirt = "01002002";
    const string Seaside = "03001001";
    const string Library = "03001002";

    static DressMainScript Wardrobe => Stage.Find<DressMainScript>()!;

    /// <summary>
    /// Read afresh at each use, so it follows a restart or a reopened wardrobe. It fails when no
    /// wardrobe is on the stage.
    /// </summary>
    static DressesBean Outfit => Wardrobe.CurDressesBean;

    /// <summary>From the home screen's tab, with the catalogue loaded and the recommended suit closed.</summary>
    [Setup("wardrobe-home")]
    static void FromHome()
    {
        Startup.Home();
        OpenWardrobe();
    }

    /// <summary>
    /// The recommended suit lies over the wardrobe on entry and would take the taps meant for the
    /// tabs, so it is closed first; the wait lets the screen settle.
    /// </summary>
    static void OpenWardrobe()
    {
        Tap("换装");
        ChapterDressUpPlayer.CloseRecommendation();
        WaitFor(1.2);
    }

    static void BuyAndWearTheFloralDress()
    {
        Network.Give(Network.Diamonds, 100);
        Tap("连衣裙");
        Tap("Grid/DressItem", 0);
        Tap("购买");
        Sees("购买成功");
        // Closes the purchase message, which would otherwise take the next tap.
        TapAt(new Vector2(375, 200));
        // The first tap on a cell that is not owned opens the pay dialog; now that the dress is
        // owned, the same tap puts it on.
        Tap("Grid/DressItem", 0);
    }

    [Setup("wardrobe-bedroom")]
    static void Bedroom()
    {
        FromHome();
        Tap("HomeToggle");
        WaitFor(1);
    }

    /// <summary>Chapter 2's visit, once the catalogue has come and its recommended suit is closed.</summary>
    [Setup("scene-2-dress-up")]
    static void ChapterTwo()
    {
        Story.Scenes.SceneSetups.Open(SceneList.ScreenMySelf);
        ChapterDressUpPlayer.CloseRecommendation();
        WaitFor(1.2);
    }

    [Setup("wardrobe-tops")]
    static void Tops()
    {
        FromHome();
        Tap("上衣");
        WaitFor(0.5);
    }

    [Setup("wardrobe-pay")]
    static void PayDialog()
    {
        Tops();
        Tap("Grid/DressItem", 3);
        Sees("购买");
    }

    [Setup("wardrobe-bought")]
    static void Bought()
    {
        Tops();
        // Covers the 45 diamonds that cell 3 costs.
        Network.Give(Network.Diamonds, 50);
        Tap("Grid/DressItem", 3);
        Tap("购买");
        Sees("购买成功");
        WaitFor(0.5);
    }

    [Setup("wardrobe-recommended")]
    static void Recommended()
    {
        Startup.Home();
        // Goes round OpenWardrobe on purpose, because that would close the suit this setup is
        // meant to show.
        Tap("换装");
        Sees("星夜舞会");
        WaitFor(0.5);
    }

    [Setup("wardrobe-limited")]
    static void Limited()
    {
        FromHome();
        Tap("限时");
        Sees("限时套装");
        WaitFor(1.5);
    }

    [Setup("wardrobe-offline")]
    static void Offline()
    {
        Startup.Home();
        World.Offline = true;
        Tap("换装");
        Sees("重试");
    }

    /// <summary>
    /// Both setups run the same method: the arguments after the name are the chapter ID and the
    /// file name of the picture that chapter leaves behind.
    /// </summary>
    [Setup("wardrobe-chapter-6", "6-A", "Chapter6_DressShot.png")]
    [Setup("wardrobe-chapter-8", "8", "Chapter8_DressShot.png")]
    static void ChapterStep(string chapter, string shot)
    {
        Startup.Skip();
        // The panel is opened directly, without playing up to the chapter, so its chapter and exit
        // event have to be filled in by hand before 下一步 is tapped.
        var step = (DressMainScript)UIManager.Instance.OpenUI("SelfDressUp")!;
        var ended = false;
        (step.chapterID, step.exitEvent) = (chapter, () => ended = true);
        ChapterDressUpPlayer.CloseRecommendation();
        Tap("下一步");
        WaitUntil(() => ended);
        Assert.True(File.Exists(Path.Combine(CaptureScreen.CAPTURE_MODEL_DEVICE_PATH, shot)));
        // The exit event does not close the panel, so the button is still there for the caller to
        // look at.
        Sees("下一步");
    }

    [GameFact]
    public void TheLimitedSuitCountsDownItsWeekAndShowsItsFullPriceOnce()
    {
        Limited();
        var item = Stage.Find<DressPackageItem>()!;
        Assert.True(item.mNormalPriceButton.Node.ActiveInHierarchy);
        Assert.False(item.mDiscountPriceButton.Node.ActiveInHierarchy);
        // A countdown of a week that has just begun reads 7 days 0 hours, or 6 days 23 hours once
        // the first moment has passed; both are right.
        Assert.Matches("^距结束:(6天23|7天0)小时", item.mTimeTag.GetInChildren<Text>()!.Value);
    }

    [GameTheory]
    [InlineData("6-A", "Chapter6_DressShot.png", "秋季特展")]
    [InlineData("8", "Chapter8_DressShot.png", "海边")]
    public void EachChaptersStepSaysWhatItsChapterAsksHerToWear(string chapter, string shot, string words)
    {
        // The step has already ended when this returns, but its panel is still open, so the
        // chapter's words can be read.
        ChapterStep(chapter, shot);
        var look = Wardrobe.chapterLook!;
        Assert.True(look.ActiveInHierarchy);
        Assert.Contains(words, look.GetInChildren<Text>()!.Value);
    }

    [GameFact]
    public void AVisitFromHomeSaysNothingOfAChapter()
    {
        FromHome();
        Assert.False(Wardrobe.chapterLook!.ActiveInHierarchy);
    }

    [GameFact]
    public void TriesOnTakesOffAndADressTakesThePlaceOfTopAndSkirt()
    {
        // Cell 0 is the top she already wears, so the first tap takes it off and the second puts
        // it back on. Taking off only sets the hide flag; wearing a dress goes further and empties
        // the image of top and trousers.
        Tops();
        var top = ShownNode("SelfPanel/TopPanel/top");
        Tap("Grid/DressItem", 0);
        Assert.False(top.ActiveSelf);
        Assert.True(Outfit.top!.hide);
        Tap("Grid/DressItem", 0);
        Assert.True(top.ActiveSelf);
        Assert.False(Outfit.top.hide);

        BuyAndWearTheFloralDress();
        // The dress is shown only when its picture has come, so the other checks wait for it.
        WaitUntil(() => ShownNode("SelfPanel/TopPanel/dress").ActiveSelf);
        Assert.False(top.ActiveSelf);
        Assert.False(Wardrobe.Node.Require("SelfPanel/TopPanel/trousers").ActiveSelf);
        Assert.Equal(("", ""), (Outfit.top.image, Outfit.trousers!.image));
        Assert.EndsWith("dress-floral.png", Outfit.dress!.image);
    }

    [GameFact]
    public void BuysWithDiamondsAVideoAndCoinsAndKeepsThemOverARestart()
    {
        Tops();
        Network.Give(Network.Diamonds, 100);
        Network.Give(Network.Coins, 200);
        Tap("Grid/DressItem", 3);
        Tap("购买");
        Sees("购买成功");
        TapAt(new Vector2(375, 200));
        Tap("Grid/DressItem", 2);
        WatchVideo();
        Sees("购买成功");
        TapAt(new Vector2(375, 200));
        Tap("Grid/DressItem", 1);
        Tap("购买");
        Sees("购买成功");
        TapAt(new Vector2(375, 200));
        Refresh();
        // 100 - 45 leaves 55 diamonds and 200 - 150 leaves 50 coins; the video costs neither.
        Assert.Equal((55, 50), (Diamonds, UserInfoManager.GetUserRewardCoinCount()));
        Assert.Equal(3, ShownTexts().Count(text => text == "已拥有"));

        Restart(() =>
        {
            // The new run only logs in and never opens the wardrobe, so the ownership checked here
            // has to come with the account.
            LogIn();
            Assert.All([Denim, Tee, Shirt], id => Assert.True(UserInfoManager.IsSublinePaid(id), id));
        });
    }

    [GameTheory]
    [InlineData(3, "钻石不足")]
    [InlineData(5, "金币不足")]
    public void TooLittleMoneyOffersTheWayToMore(int cell, string offer)
    {
        Tops();
        Tap("Grid/DressItem", cell);
        Tap("购买");
        Sees(offer);
    }

    [GameFact]
    public void APurchaseThatGetsNoAnswerSaysSoAndARetryBuys()
    {
        Tops();
        Network.Give(Network.Diamonds, 50);
        Tap("Grid/DressItem", 3);
        BuysOnRetryOnceTheBackendIsBack("/product/pay", () => Tap("购买"), "购买成功");
        // The purchase message has to go before the next cell can be tapped.
        Tap("轻触屏幕继续");

        Tap("Grid/DressItem", 2);
        BuysOnRetryOnceTheBackendIsBack("/product/pay", () => WatchVideo(), "购买成功");
    }

    [GameFact]
    public void ThePhotoSavesTheOutfitWhichAComebackWears()
    {
        Tops();
        Tap("Grid/DressItem", 0);
        Tap("拍照");
        Sees("照片和这身搭配都保存好啦");
        var saved = File.ReadAllText(FileConstants.LOCAL_DRESS_PATH);
        // The stored text has a fixed field order, and a part without a picture is written with a
        // null image instead of being left out.
        Assert.StartsWith("{\"image\":{\"image\":null,\"hide\":false},\"trousers\":", saved);
        Assert.Contains("\"top\":{\"image\":\"", saved);
        Assert.Single(Directory.GetFiles(CaptureScreen.PhotoFolder, "*.jpg"));

        Restart(() =>
        {
            Startup.Home();
            OpenWardrobe();
            Assert.True(Wardrobe.CurDressesBean.top!.hide);
            // The top comes back as taken off: the hide flag is kept and no picture is put on the
            // figure.
            Assert.Null(Wardrobe.Node.Require<Image>("SelfPanel/TopPanel/top").Sprite);
        });
    }

    [GameFact]
    public void ADamagedOutfitIsSetAsideAndTheComicsOutfitWorn()
    {
        Directory.CreateDirectory(FileConstants.LOCAL_FILE_PATH);
        // The text breaks off inside a string, and there is no earlier save to fall back on, so
        // the comic's outfit has to take over.
        File.WriteAllText(FileConstants.LOCAL_DRESS_PATH, "{\"image\":{\"ima");
        Startup.Home();
        Tap("换装");
        Sees(OutfitFile.LostMessage);
        ChapterDressUpPlayer.CloseRecommendation();
        WaitFor(1.2);
        Assert.Equal(Art.Sprite("Art/Wardrobe/top-cardigan"), ShownNode("SelfPanel/TopPanel/top").Get<Image>()!.Sprite);
        // The damaged file is kept under a name that starts with the old one; the pattern leaves
        // room for any ending.
        Assert.Single(Directory.GetFiles(FileConstants.LOCAL_FILE_PATH, "DressLocal.json.damaged*"));
    }

    [GameFact]
    public void ADamagedOutfitGivesWayToTheOneSavedBefore()
    {
        Tops();
        Tap("Grid/DressItem", 0);
        Tap("拍照");
        Sees("照片和这身搭配都保存好啦");
        var saved = File.ReadAllText(FileConstants.LOCAL_DRESS_PATH);
        // Puts the top back on so that the second photo saves a different outfit from the first.
        Tap("Grid/DressItem", 0);
        Tap("拍照");
        WaitFor(0.5);
        // Guards the test itself: if the two saves were equal, the last check could not tell which
        // of them came back.
        Assert.NotEqual(saved, File.ReadAllText(FileConstants.LOCAL_DRESS_PATH));
        // The file is damaged only after the game has quit, so that the running game cannot write
        // over it.
        Quit();
        File.WriteAllText(FileConstants.LOCAL_DRESS_PATH, "{\"image\":{\"ima");

        Restart(() =>
        {
            Startup.Home();
            Tap("换装");
            Sees(OutfitFile.RestoredMessage);
            ChapterDressUpPlayer.CloseRecommendation();
            WaitFor(1.2);
            // Comparing the whole serialised outfit with the first save covers every stored field,
            // not just the top.
            Assert.Equal(saved, Json.Write(Wardrobe.CurDressesBean));
        });
    }

    /// <summary>A cached picture that no longer decodes is fetched again, and the figure wears it.</summary>
    [GameFact]
    public void AWornDressWhoseCachedPictureIsDamagedIsFetchedAgain()
    {
        FromHome();
        BuyAndWearTheFloralDress();
        Tap("拍照");
        Sees("照片和这身搭配都保存好啦");
        Quit();
        // A fixed seed gives the same noise in each run, and the files keep their length, so the
        // damage shows only when a picture is decoded.
        var random = new Random(5);
        foreach (var file in Directory.GetFiles(Path.Combine(DataFolder.Files, "Cache"), "*", SearchOption.AllDirectories))
        {
            var noise = new byte[new FileInfo(file).Length];
            random.NextBytes(noise);
            File.WriteAllBytes(file, noise);
        }

        Restart(() =>
        {
            Startup.Home();
            OpenWardrobe();
            Assert.EndsWith("dress-floral.png", Outfit.dress!.image);
            Assert.Equal("dress-floral", ShownNode("SelfPanel/TopPanel/dress").Get<Image>()!.Sprite!.Texture.Name);
            DoesNotSee("SelfPanel/TopPanel/top");
            // The cache names a picture by the MD5 of its address, so the same file must hold a
            // sound picture again.
            var cached = File.ReadAllBytes($"{DataFolder.Files}/Cache/png/{HttpImageLoader.GetMD5WithString(Outfit.dress.image!)}.png");
            // A PNG file starts with the byte 0x89 followed by the letters PNG, hence the range
            // from 1 up to but not including 4.
            Assert.Equal("PNG"u8.ToArray(), cached[1..4]);
        });
    }

    [GameFact]
    public void ASecondVisitAfterHomeFindsTheWardrobeFullWithoutAskingAgain()
    {
        FromHome();
        // Recording starts after the first visit, whose own request for the product list is
        // expected, so a list request found below can only come from the second.
        var sent = Network.Record();
        Back();
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene);
        OpenWardrobe();
        Tap("上衣");
        Assert.Equal(6, DressResourceManager.getTopResourcelist().Count);
        Assert.DoesNotContain(sent, request => request.Path.EndsWith("/product/list", StringComparison.Ordinal));
        Sees("免费");
    }

    [GameFact]
    public void EachCellSaysOwnedOnlyOfWhatIsOwned()
    {
        Tops();
        var tops = DressResourceManager.getTopResourcelist();
        // These changes are made to the loaded products themselves. A price of 1 at rate 50 must
        // read 免费, and cell 4 at rate 120 must read 50; neither may be taken for an owned piece.
        tops[4].pay!.rate = 120;
        tops[3].pay!.rate = 50;
        tops[3].setPrice(1);
        // Going to another tab and back rebuilds the cells, which were filled before the prices
        // were changed.
        Tap("下装");
        Tap("上衣");
        var cells = ShownNode("Grid").Children;
        // Joins only the texts that are visible, since a cell also holds labels that are switched
        // off.
        string Label(int cell) => string.Join(" ", cells[cell].GetAllInChildren<Text>().Where(text => text.Node.ActiveInHierarchy).Select(text => text.Value));
        Assert.Equal("免费", Label(0));
        Assert.Equal("150", Label(1));
        Assert.Equal("免费", Label(3));
        Assert.Equal("50", Label(4));
        Assert.DoesNotContain(Enumerable.Range(0, 6), cell => Label(cell).Contains("已拥有"));
    }

    [GameFact]
    public void AnOwnedSuitIsWornWholeAndWhatItLacksStaysOff()
    {
        Startup.Home();
        // Given before the wardrobe opens, so the suit is already owned and a tap wears it instead
        // of offering it for sale.
        Network.Give(Seaside);
        OpenWardrobe();
        Tap("Grid/DressItem", 0);
        WaitUntil(() => Outfit.dress!.image?.EndsWith("dress-waves.png") == true);
        // The suit brings a dress, which hides top and trousers; shoes and accessories stay
        // unhidden.
        Assert.Equal((true, true, false, false), (Outfit.top!.hide, Outfit.trousers!.hide, Outfit.shoes!.hide, Outfit.accessories!.hide));
        Assert.EndsWith("hair-ponytail.png", Outfit.hair!.image);
        Assert.False(ShownNode("SelfPanel/TopPanel/dress").Parent!.Require("top").ActiveSelf);
    }

    [GameFact]
    public void ASuitsHeartsAreToldOnceAndAUsedCardIsNotOfferedAgain()
    {
        var heard = new List<(string, int)>();
        // Listens before the game starts, so that a second announcement at any point would be in
        // the list.
        Bus.HeartValueChange.Listen((name, hearts) => heard.Add((name, hearts)));
        Startup.Home();
        Network.Give(Network.Diamonds, 300);
        Network.Give("00003001");
        OpenWardrobe();
        Tap("Grid/DressItem", 0);
        Sees("附加属性：岑未央 心动值加5");
        Tap("Card/DiscountButton");
        Sees("购买成功");
        WaitFor(1);
        TapAt(new Vector2(375, 200));
        Assert.Equal([("岑未央", 5)], heard);

        Tap("上衣");
        Tap("Grid/DressItem", 3);
        // The card is still there after the suit was bought, and takes 9 off the 45 diamonds of
        // this top.
        Sees("折扣卡为您节省9钻石,原价为45钻石");
        Tap("购买");
        Sees("购买成功");
        TapAt(new Vector2(375, 200));
        // Buying a single top announces no hearts, so the suit's entry remains the only one.
        Assert.Single(heard);
        Tap("Grid/DressItem", 4);
        Sees("购买");
        // The top used up the card, so the next piece is offered without a discount.
        DoesNotSee("折扣卡为您节省");
    }

    [GameFact]
    public void TheBedroomTabShowsHerRoomInTheWardrobesPlaceAndTheWardrobeTabBringsItBack()
    {
        Bedroom();
        var tabs = ShownNode("PageTabs");
        // The labels carry their colour as markup inside the text, including the space after 卧室,
        // so the whole string is compared.
        Assert.Equal(("<color=#1E70CA>衣帽间</color>", "<color=#ffffff>卧室</color> "),
            (tabs.Require<Text>("SelfToggle/Text").Value, tabs.Require<Text>("HomeToggle/Text").Value));
        Assert.Equal(Color.Hex("#1E70CA"), tabs.Require<Image>("HomeToggle").Color);
        Assert.False(ShownNode("DressMain").Require("SelfPanel").ActiveSelf);
        Sees("保存");

        Tap("SelfToggle");
        Assert.Equal(Color.White, tabs.Require<Image>("HomeToggle").Color);
        Assert.False(ShownNode("DressMain").Require("HomePanel").ActiveSelf);
        Sees("套装");
    }

    [GameFact]
    public void ABoughtSuitsPieceKeepsItsOwnNameAndDescription()
    {
        // The conversion looks the icon up by its thumbnail path in this static dictionary, so the
        // entry must be there before the call. It replaces the whole dictionary.
        DressResourceManager.sultCellResoutctDic = new() { ["/files/dress/dress-waves_icon.png"] = Packaged.LoadAll<Sprite>("UI")[0] };
        var piece = DressItemScript.ConvertToProduct(new()
        {
            productId = "01004101",
            productName = "海浪连衣裙",
            productDesc = "套装单品",
            productThumbnail = "/files/dress/dress-waves_icon.png",
        })!;
        Assert.Equal(("海浪连衣裙", "套装单品", PayState.PAID), (piece.productName, piece.getProductDesc(), piece.payState));
    }

    [GameFact]
    public void APreviewAtFullPriceSendsNoCardOfAnEarlierSuit()
    {
        Startup.Home();
        Network.Give("00003003");
        OpenWardrobe();
        var seaside = DressResourceManager.GetSultNetResourceList().Single(suit => suit.getProductId() == Seaside);
        var library = DressResourceManager.GetSultNetResourceList().Single(suit => suit.getProductId() == Library);
        Wardrobe.ShowPackagePreviewPaneL(seaside);
        var preview = Stage.Find<DressPackagePreviewScript>()!;
        // The card applies to the first suit, so the preview now holds an ID that the second suit
        // could wrongly inherit.
        Assert.NotEmpty(preview._discountCardId);
        // The same preview object is shown again, so its card ID has to be cleared explicitly for
        // a suit at full price.
        Wardrobe.ShowPackagePreviewPaneL(library);
        Assert.Empty(preview._discountCardId);
    }

    [GameFact]
    public void FromTheCardListAfterAChapterTheWayOutIsBack()
    {
        Startup.Home();
        // The source is static and outlasts a visit. Coming from the card list has to replace the
        // "2" set here, or the wardrobe would offer 下一步 in place of backBt.
        DressMainScript.source = "2";
        Network.Give("00003001");
        DiscountCardScript.StartDiscountCardPanel(DiscountCardScript.MAIN, Stage.Find<Game.Shell.Home.MainScreenScript>()!.MainInfoPanel);
        Tap("去使用");
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenMySelf);
        ChapterDressUpPlayer.CloseRecommendation();
        DoesNotSee("下一步");
        Tap("拍照");
        Sees("照片和这身搭配都保存好啦");
        DoesNotSee("下一步");
        Tap("backBt");
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene);
    }

    [Theory]
    [InlineData(new string[0], 12.5, "12.5.jpg")]
    [InlineData(new[] { "12.5.jpg" }, 12.5, "12.51.jpg")]
    [InlineData(new[] { "12.5.jpg", "12.51.jpg" }, 12.5, "12.52.jpg")]
    public void APhotoNeverTakesTheNameOfAnEarlierOne(string[] taken, double seconds, string expected)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var name in taken)
            File.WriteAllText(Path.Combine(folder, name), "");
        Assert.Equal(Path.Combine(folder, expected), DressMainScript.NewPhotoPath(folder, seconds));
    }

    [GameTheory]
    [InlineData(null, 0, true, 0)]
    [InlineData(10.0, 0, false, 0)]
    [InlineData(4320.0, 5, true, 0)]
    [InlineData(1500.0, 2, false, 2)]
    public void TheRecommendedSuitComesBackOnlyAfterItsInterval(double? minutesAgo, int shown, bool due, int countAfter)
    {
        Startup.Home();
        // A null leaves the time unset, which stands for a player who has not been shown the suit.
        if (minutesAgo is { } minutes)
            SuitRecommendHelper.SetSuitRecommendShowedTime(Clock.Now.AddMinutes(-minutes));
        Prefs.SetInt(SuitRecommendHelper.SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT, shown);
        // Asking also resets the stored count when the interval is over, so the count is read only
        // after this call.
        Assert.Equal(due, SuitRecommendHelper.IsShowSuitRecommend());
        Assert.Equal(countAfter, Prefs.GetInt(SuitRecommendHelper.SP_KEY_SUIT_RECOMMEND_SHOWED_COUNT));
    }
}
