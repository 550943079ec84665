namespace LudoClassic;

/// <summary>The EMOJI request and event.</summary>
public static class LudoNumberEmojiDataClass
{
    public sealed class EmojiRequest : NamedMessage<EmojiRequestData>;

    public class EmojiRequestData
    {
        public string userId = "";
        public string tableId = "";
        public int emoji;
        public string message = "";
    }

    /// <summary>The one event whose body is spelt with a capital.</summary>
    public sealed class EmojiResponse
    {
        public string en = "";
        public EmojiResponseData Data = new();
    }

    public sealed class EmojiResponseData : EmojiRequestData;
}
