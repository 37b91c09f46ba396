/*
 * Builds a card from stacked nodes, two animation clips and a controller that links them. The deal
 * clip scales the card up, starts the sparkles and finally lets the controller accept a tap. That
 * tap fires the turn trigger, and the turn clip swaps back for front halfway through.
 */
namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>The layout and the motion of a card that is turned over.</summary>
public static class CardReveal
{
    const float DealSeconds = 0.6f;
    const float HalfTurnSeconds = 0.22f;

    /// <summary>A face-down card as large as <paramref name="front"/>, which it shows once it has been tapped.</summary>
    public static Node Of(Node front)
    {
        var (width, height) = (front.Width, front.Height);
        // Stays idle at first; the deal clip starts it through the controller.
        var sparkles = new ParticleEmitter
        {
            Sprite = Art.Of(Emblem.Star),
            PlayOnEnable = false,
            Rate = 14,
            Area = front.Size,
            Size = (18, 44),
            Speed = (10, 60),
        };
        var root = Ui.Group("CardReveal",
                Ui.Group("Card", front.Hidden(), Ui.Picture("CardBack", "UI/Comics/card_back").Sized(width, height).As(out var back)).As(out var card),
                new Node("Sparkles").With(sparkles),
                Ui.TapArea("CardButton", Ui.Tag("Hint", "点一下，翻开它", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.Bottom, 0, 64))
                    .Sized(width, height).As(out var button))
            .Sized(width, height)
            .With(new AudioSource { Clip = Packaged.Require<AudioClip>("Sound/Comics/card_turn") }, out var sound);

        // Grows from 0.2 to 1.05 at 0.42 s, then settles at 1 at 0.6 s.
        var deal = new AnimationClip("Deal").Track(scale => card.Scaled(scale), (0, 0.2f), (DealSeconds * 0.7f, 1.05f), (DealSeconds, 1));
        // Only the width changes: it narrows to 0.02 at 0.22 s and is full again at 0.44 s. The
        // faces are swapped at the narrowest point, where the change is hardly visible.
        var turn = new AnimationClip("Turn")
            .Track(scale => card.Scaled(scale, 1), (0, 1), (HalfTurnSeconds, 0.02f), (2 * HalfTurnSeconds, 1))
            .Event(HalfTurnSeconds, () =>
            {
                back.SetActive(false);
                front.SetActive(true);
            });
        var animator = new Animator(deal, turn).OnTrigger(GiftUIPhotoParticleController.TurnTrigger, to: turn.Name);
        var controller = new GiftUIPhotoParticleController { uiParticleSystem = sparkles, animator = animator, sound = sound, cardBtn = button };
        // These events call the controller, so they can be added only after it exists. Sparkles
        // start at 0.3 s; taps before 0.6 s do not turn the card.
        deal.Event(DealSeconds / 2, controller.StartParticles).Event(DealSeconds, controller.OnCardPositon);
        button.OnClick(controller.OnClickCardBack);
        return root.With(animator).With(controller);
    }
}
