/*
 * Shows one post's text in a row and, on a tap, raises OnClickEvent with the post last assigned to
 * Bean.
 */
namespace Solvane.Game.Phone.Moments.Posting;

/// <summary>The row of a post that the player may publish.</summary>
public sealed class AlternativeMomentItemView : Component
{
    public required Text text;
    public required Button btn;

    PhoneMomentItemBean? _bean;

    public delegate void OnClick(PhoneMomentItemBean? bean);

    public event OnClick? OnClickEvent;

    public PhoneMomentItemBean? Bean
    {
        set
        {
            // The post is kept even when its content is empty: the text then stays as it was, and
            // a tap still passes the post on.
            _bean = value;
            if (!string.IsNullOrEmpty(value?.content))
                Util_Common.SetTextWithEllipsis(text, value.content);
        }
    }

    protected override void OnStart() => btn.Clicked.Add(OnClickHandle);

    void OnClickHandle() => OnClickEvent?.Invoke(_bean);
}
