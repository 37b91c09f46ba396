namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The burst where a removed ball was.</summary>
public sealed class Fx : Component
{
    const int PoolSize = 15;
    const float Length = 0.5f;

    /// <summary>Makes one burst, hidden; it plays each time it is shown.</summary>
    public required Func<Node> mold;

    MarbleObjectPool<Node>? pool;

    public void PlayEffectAtPoint(float x, float y, float z)
    {
        var effect = Pool.GetObject();
        effect.Position = new Vector2(x, y);
        effect.SetActive(true);
        After(Length, () =>
        {
            effect.SetActive(false);
            Pool.SetObject(effect);
        });
    }

    MarbleObjectPool<Node> Pool => pool ??= new(() =>
    {
        var effect = mold().Spawn(Node);
        effect.LocalPosition = Vector2.Zero;
        return effect;
    }, PoolSize);

    protected override void OnCreate()
    {
        GameBulletinBoard.SetFx(this);
        _ = Pool;
    }
}
