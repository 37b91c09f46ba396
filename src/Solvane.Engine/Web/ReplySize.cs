namespace Solvane.Engine.Web;

/// <summary>The largest reply of each kind that a request reads, in bytes: past it, the reply fails as a broken network would.</summary>
public static class ReplySize
{
    /// <summary>A server's answer to one call.</summary>
    public const long Envelope = 4L << 20;

    /// <summary>A document or list that is not wrapped in an answer: remote configuration, a chapter list, a banner.</summary>
    public const long Document = 16L << 20;

    /// <summary>One picture, before it is decoded.</summary>
    public const long Picture = 32L << 20;

    /// <summary>A video or a zip package of pictures.</summary>
    public const long Video = 128L << 20;

    /// <summary>A content bundle, or a file of the shop's art.</summary>
    public const long Bundle = 256L << 20;

    /// <summary>The application's upgrade package.</summary>
    public const long Upgrade = 512L << 20;
}
