namespace Solvane.Game.MiniGames.WayFinding;

/// <summary>A place on the map: what 棠棠 says when it is tapped out of turn.</summary>
public sealed record Landmark(string Name, Vector2 Place, string Detour);

/// <summary>One of 棠棠's directions, the place that it means, and the corners on the way there.</summary>
public sealed record Leg(string Direction, Landmark Goal, params Vector2[] Corners);

/// <summary>The map on which the player follows 棠棠's directions to the house, one place at a time.</summary>
public sealed class WayFindingPage : Component
{
    const string DetourColor = "#FC689D";
    const float PointsPerSecond = 420;

    public required IReadOnlyList<Leg> Route;
    public required string Arrival;
    public required Text Directions;
    public required Text Progress;
    public required Node Walker;
    public required Node Onward;

    int done;
    bool isWalking;

    public void Visit(Landmark place)
    {
        if (isWalking || done == Route.Count)
            return;
        if (place == Route[done].Goal)
            Walk([.. Route[done].Corners, place.Place]);
        else
            Directions.Value = $"<color={DetourColor}>{place.Detour}</color>\n{Route[done].Direction}";
    }

    protected override void OnStart() => ShowLeg();

    void Walk(IEnumerable<Vector2> points)
    {
        isWalking = true;
        var walk = Tween.Sequence();
        var from = Walker.AnchoredPosition;
        foreach (var to in points)
        {
            walk.Append(Walker.TweenAnchored(to, Vector2.Distance(from, to) / PointsPerSecond).WithEase(Ease.Linear));
            from = to;
        }

        walk.WithTarget(this).OnComplete(Arrive);
    }

    void Arrive()
    {
        isWalking = false;
        done++;
        ShowLeg();
        if (done < Route.Count)
            return;
        Onward.SetActive(true);
        EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(
            EEggQuestType.ByMiniGameResult, [1, "ScreenGameWayFinding", "", EEggQuestMiniGameResult.Success]);
    }

    void ShowLeg()
    {
        Directions.Value = done < Route.Count ? Route[done].Direction : Arrival;
        Progress.Value = $"点一点她说的地方　{done}/{Route.Count}";
        Progress.Node.Parent?.SetActive(done < Route.Count);
    }
}
