using Solvane.Device.Screens;

namespace Solvane.Device.Permissions;

/// <summary>The system's question whether the game may do something. Requests wait their turn, one prompt at a time.</summary>
sealed class PermissionPrompt(PermissionTable table)
{
    readonly Queue<(Permission[] Wanted, Action<bool> Answer)> waiting = [];
    Node? shown;

    /// <summary>Asks for those that are missing, and answers in a later frame whether all of them are granted.</summary>
    public void Request(IEnumerable<Permission> wanted, Action<bool> answer)
    {
        waiting.Enqueue(([.. wanted], answer));
        MainThread.Post(ShowNext);
    }

    void ShowNext()
    {
        while (shown is null && waiting.TryDequeue(out var request))
        {
            var missing = request.Wanted.Where(permission => !table.IsGranted(permission)).ToList();
            if (missing.Count == 0)
                Log.Guard(request.Answer, true);
            else
                Show(missing, request.Answer);
        }
    }

    void Show(List<Permission> missing, Action<bool> answer)
    {
        shown = SystemUi.ShowSheet(nameof(PermissionPrompt),
            SystemUi.Note("系统权限").Holding(SystemUi.Simulated()),
            SystemUi.Title($"允许“星语花园”{string.Join("、", missing.Select(permission => permission.Purpose))}吗？"),
            SystemUi.Action("允许", () => Decide(true), isMain: true),
            SystemUi.Action("拒绝", () => Decide(false))).OnBack(() => Decide(false));

        void Decide(bool granted)
        {
            shown?.SetActive(false);
            shown?.Destroy();
            shown = null;
            MainThread.Post(() => answer(granted));
            MainThread.Post(ShowNext);
            missing.ForEach(permission => table.Set(permission, granted));
        }
    }
}
