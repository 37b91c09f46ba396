using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Calls;

/// <summary>The page of one contact's calls, which takes the place of the phone's table above the tab bar.</summary>
// Not built yet: the list.
static class CallListLayout
{
    public static Node Panel(PhoneVoiceMainScript home, out ChatPackTopicSelect list) =>
        Ui.Layer("Calls", Ui.TopBar("", Ui.BackButton().OnClick(home.GotoTable)).PickText(out var title), Ui.EmptyState("Empty", "尚未开放"))
            .With(new ChatPackTopicSelect { title = title }, out list);
}
