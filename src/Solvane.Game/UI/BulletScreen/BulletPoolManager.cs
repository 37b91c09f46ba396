/*
 * Keeps hidden texts in a queue, lends them out in front of their siblings and makes a new one
 * under RootTransform when none is free. A borrower must return each text only once: a text queued
 * twice would be lent to two comments.
 */
namespace Solvane.Game.UI.BulletScreen;

/// <summary>The pool of texts that comments are shown in.</summary>
public sealed class BulletPoolManager : Component
{
    const int NestedSortingOrder = 5;

    public int InitialSize = 10;
    public required Template Template;
    public required Node RootTransform;

    readonly Queue<Text> Bullets = [];

    public Text GetBullet()
    {
        var text = Bullets.TryDequeue(out var free) ? free : Make();
        // A reused text would otherwise keep its old place among its siblings.
        text.Node.BringToFront();
        text.Node.SetActive(true);
        return text;
    }

    public void PutBackBullet(Text text)
    {
        text.Node.SetActive(false);
        Bullets.Enqueue(text);
    }

    protected override void OnCreate()
    {
        if (Node.GetInChildren<Canvas>() is not { } canvas)
            return;

        if (canvas.IsRoot)
        {
            canvas.Camera ??= Camera.Main;
            return;
        }

        canvas.ReferenceSize = null;
        canvas.SortingOrder = NestedSortingOrder;
        canvas.Node.Scale = Vector2.One;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < InitialSize; i++)
            PutBackBullet(Make());
    }

    Text Make() => Template.Instantiate<Text>(RootTransform);
}
