using Solvane.Game.MiniGames.LightPipe.Wiring;

namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>Lets a move be seen and heard: the piece swings round, a bulb sparks as it lights, and the count follows.</summary>
public sealed class CircuitFeedback : Component
{
    public required LightPipeManager Game;

    /// <summary>Stands in for a tile while it swings, since a tile map's own tiles cannot.</summary>
    public required Image Turning;
    public required ParticleEmitter Sparks;

    /// <summary>Its parent is hidden until play begins.</summary>
    public required Text Status;

    /// <summary>The folder of the clips.</summary>
    public required string Sounds;

    HashSet<Wire> litBulbs = [];

    protected override void OnCreate()
    {
        Game.OnTapEvent += (_, wire) => ShowTap(wire);
        Game.OnFlowEvent += (_, level) => ShowFlow(level);
    }

    void ShowTap(Wire? wire)
    {
        GameSounds.Play(Sounds + "turn");
        if (wire is null || Game.CurrentLevel?.CurrentTilemap is not { } map)
            return;

        var piece = Turning.Node;
        piece.KillTweens();
        piece.SetActive(true);
        Turning.Sprite = map[wire.LocalPlace];
        (piece.Size, piece.Position) = (map.CellSize, map.CenterOf(wire.LocalPlace));
        piece.Rotation = wire.WireType.TurnsClockwise ? 90 : -90;
        piece.TweenRotation(0, Theme.QuickSeconds).OnComplete(() => piece.SetActive(false));
    }

    void ShowFlow(LightPipeLevel level)
    {
        Status.Node.Parent?.SetActive(true);
        Status.Value = $"电路 {Game.CurrentLevelIndex + 1}/{Game.Levels.Count}　灯泡 {level.LitBlubCount}/{level.LightBlubCount}";

        var before = litBulbs;
        litBulbs = [.. level.Wires.Where(static wire => wire is { WireType.IsBulb: true, IsConnected: true })];
        if (litBulbs.Except(before).FirstOrDefault() is not { } bulb)
            return;

        Sparks.Node.Position = level.CurrentTilemap.CenterOf(bulb.LocalPlace);
        Sparks.Play();
        GameSounds.Play(Sounds + (litBulbs.Count == level.LightBlubCount ? "power" : "bulb"));
    }
}
