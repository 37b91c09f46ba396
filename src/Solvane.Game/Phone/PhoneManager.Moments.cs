/*
 * Requests the posts that the player can choose from and sends the chosen one, handing each
 * decoded reply to the caller's callback. Nothing is kept here, so each call is a new request.
 */
using Solvane.Game.Phone.Moments;

namespace Solvane.Game.Phone;

// The player's own posts.
public sealed partial class PhoneManager
{
    public void GetAlternativeMoments(Action<AlternativeMomentsResponse?>? action) =>
        BusinessHttpManager.GetAlternativeMomentsRequst(
            reply => action?.Invoke(MomentReply.Read<AlternativeMomentsResponse>(reply, nameof(GetAlternativeMoments), "decoded")));

    /// <summary>Without a moment there is no answer.</summary>
    public void PostMoment(PhoneMomentItemBean? moment, Action<PostMomentResponse?>? action)
    {
        if (moment is null)
        {
            VXDebug.Log(Tag + "#PostMoment: The moment is not valid.");
            return;
        }

        // Only the moment's id is sent, as text; its other fields have no effect here.
        BusinessHttpManager.PostMomentRequest(
            moment.circle_id.ToText(), reply => action?.Invoke(MomentReply.Read<PostMomentResponse>(reply, nameof(PostMoment), "decoded")));
    }
}
