/*
 * Builds the node tree of the star popup and wires it to its component. Popup lays out a result
 * card and a hidden reward card, picking out the texts and buttons that Tip_FinishState receives.
 * StarAnimator then makes one clip per possible star count, plus one for claiming, and the
 * component starts a clip by setting its integer parameter. Each result clip calls back into
 * ShowButtons with its count, so the star animation also decides which buttons are offered.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>The look of <see cref="Tip_FinishState"/>: three stars that land one after another on top of a card.</summary>
static class StarPopupLayout
{
    const float FirstStarAt = 0.25f;
    /// <summary>
    /// With three stars the landings start at 0.25, 0.53 and 0.81 seconds.
    /// </summary>
    const float StarInterval = 0.28f;

    /// <summary>
    /// The order is the landing order, left to right, and the length is the count that ShowButtons
    /// treats as perfect.
    /// </summary>
    static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-168, -16, 160, 14), (0, 26, 204, 0), (168, -16, 160, -14)];

    [Template(AssetContainer.Folder + "tipFinishStateMode")]
    static Node Popup()
    {
        return Backdrop("Tip_FinishState",
            DialogCard("Result",
                Group("Stars", Picture("Rays", GameUi.Folder + "rays").Sized(760).At(0, 10).As(out var rays))
                    .Holding(StarPlaces.Select(Star)).Pin(Anchor.Top).Floating().As(out var stars),
                Label("Title", "", Theme.DisplaySize, Theme.Ink, bold: true).Pick(out Text title),
                Label("Content", "", Theme.SmallSize, Theme.QuietInk).Sized(556, 44).Pick(out Text content),
                Plate("Prize", Styles.Rounded(Theme.GoldWash),
                    Label("Caption", "三星奖励", Theme.BodySize, Theme.GoldInk, bold: true)
                        .Sized(180, 48).Pin(Anchor.Left, 32).LeftAligned(),
                    Row("Coins", 8,
                        Symbol("Coin", Emblem.Coin, 60).As(out var coin),
                        Label("Count", "", Theme.TitleSize, Theme.GoldInk, bold: true).Snug().Pick(out Text count))
                    .Pin(Anchor.Right, 32))
                .Sized(Theme.DialogContentWidth, 104),
                Group("Main",
                    PrimaryButton("Receive", "领取奖励").Fill().Pick(out Button receive),
                    PrimaryButton("Onward", "继续剧情").Fill().Pick(out Button onward),
                    PrimaryButton("Again", "重新开始").Fill().Pick(out Button again))
                .Sized(Theme.DialogContentWidth, Theme.ButtonHeight),
                ButtonRow(
                    QuietButton("Restart", "重新开始").Pick(out Button restart),
                    PriceButton("Pay", Emblem.Diamond, "", Styles.Secondary).Pick(out Button pay).Holding(
                        Tag("Explain", "", Styles.Pill(Theme.Secondary)).Pin(Anchor.TopRight, 8, -22)
                            .Floating().PickText(out var explain)),
                    QuietButton("Skip", "跳过").Pick(out Button skip)))
            .Padded(new Insets(44, 120, 44, 48)).At(0, -40).As(out var result),
            DialogCard("Reward",
                Title("Title", "获得金币"),
                Picture("Picture", GameUi.Folder + "coins"),
                Row("Coins", 8,
                    Symbol("Coin", Emblem.Coin, 64),
                    Label("Count", "", Theme.DisplaySize, Theme.GoldInk, bold: true).Snug().Pick(out Text paid)),
                GameUi.WideButton("Continue", "继续剧情").Pick(out Button next))
            .Hidden().As(out var reward))
        .With(new BackKeyCatcher())
        .With(StarAnimator(stars, rays, coin, ShowButtons), out var animator)
        .With(new Tip_FinishState
        {
            animator = animator,
            titelText = title,
            contentText = content,
            getRewardCountText = count,
            explainText = explain,
            restart = restart,
            again = again,
            recieve = receive,
            sikpGame = skip,
            payContiune = pay,
            resultPanel = result,
            rewardPanel = reward,
            resultRewardText = paid,
            rewardBtn = next,
            onward = onward,
        });

        // The free way on is the primary button: the prize for all the stars, the story after some, another try after none.
        // Diamonds buy the rest of the stars, or a way past a loss, beside it.
        // Before the stars are counted there is nothing to offer, so that no button moves under a finger.
        void ShowButtons(int earned)
        {
            // A count of -1 hides all six buttons. Three stars show receive and skip, one or two
            // show pay, onward and restart, and zero shows pay, again and skip. Receive, onward
            // and again fill the same slot, so their conditions must stay mutually exclusive.
            var (isCounted, isPerfect) = (earned >= 0, earned == StarPlaces.Length);
            pay.Node.SetActive(isCounted && !isPerfect);
            receive.Node.SetActive(isPerfect);
            onward.Node.SetActive(earned > 0 && !isPerfect);
            again.Node.SetActive(earned == 0);
            restart.Node.SetActive(earned > 0);
            skip.Node.SetActive(isPerfect || earned == 0);
        }
    }

    /// <summary>
    /// The child's name "Lit" is what StarAnimator searches for; the empty star beneath it stays
    /// visible when the star is not earned.
    /// </summary>
    static Node Star((float X, float Y, float Size, float Tilt) place, int index) =>
        Picture($"Star{index + 1}", GameUi.Folder + "star_empty").Sized(place.Size).At(place.X, place.Y).Rotated(place.Tilt)
            .Holding(Picture("Lit", GameUi.Folder + "star").Fill());

    static Animator StarAnimator(Node stars, Node rays, Node coin, Action<int> showButtons)
    {
        // The stars must already hang under this node, since their number sets how many result
        // clips are made.
        Node[] lit = [.. stars.Descendants().Where(static node => node.Name == "Lit")];
        // Clip time is multiplied by the claiming speed because the component plays this clip that
        // much faster: 0.15 * 20 = 3 clip seconds last 0.15 real seconds.
        const float Swell = 0.15f * Tip_FinishState.ClaimingSpeed;
        var claiming = new AnimationClip(Tip_FinishState.Claiming.ToText())
            .Track(scale => coin.DrawScale = scale, (0, 1), (Swell, 1.4f), (2 * Swell, 1));
        // Three stars give four clips, named "0" to "3".
        AnimationClip[] results = [.. Enumerable.Range(0, lit.Length + 1).Select(count => Result(count.ToText(), count))];

        var animator = new Animator([Result("Empty", -1), .. results, claiming]) { Unscaled = true };
        foreach (var clip in results.Append(claiming))
        {
            // The clip's name doubles as the parameter value that starts it, so these names must
            // parse as integers. "Empty" is left out of the loop and gets no condition.
            var value = Invariant.ToInt(clip.Name);
            animator.When(self => self.GetInt(Tip_FinishState.animatorParm) == value, clip.Name);
        }

        return animator;

        AnimationClip Result(string name, int count)
        {
            var isPerfect = count == lit.Length;
            var clip = new AnimationClip(name).Frames(showButtons, [count], perSecond: 1);
            clip.Track(alpha => rays.DrawAlpha = alpha, (0.8f, 0), (1.2f, isPerfect ? 1 : 0));
            foreach (var (index, star) in lit.Index())
            {
                // An unearned star keeps size 0 throughout its track. For a count of 2, the first
                // two stars swell to 1.3 and settle at 1, while the third stays invisible.
                var (at, size) = (FirstStarAt + index * StarInterval, index < count ? 1 : 0);
                clip.Track(scale => star.DrawScale = scale, (at, 0), (at + 0.14f, 1.3f * size), (at + 0.26f, size));
                // Adding the index relies on the star sounds following Star1 consecutively in the
                // enum.
                if (index < count)
                    clip.Event(at, () => (GameSound.Star1 + index).Play());
            }

            // Only a counted zero plays the losing sound; the uncounted -1 stays silent.
            return count == 0 ? clip.Event(0, static () => GameSound.Lose.Play()) : clip;
        }
    }
}
