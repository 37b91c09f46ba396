namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>Keeps the star card that was drawn, which chooses the script of the next scene conversation.</summary>
public sealed class ConversationIneracton
{
    const int Kinds = 3;

    int index;
    int type;
    HoroStuct[] hss = [];

    public static ConversationIneracton Instance { get; } = new();

    /// <summary>A pick is waiting.</summary>
    public bool isSetData { get; private set; }

    /// <param name="index">The fortune, from 0 to 2.</param>
    /// <param name="type">The card: 0 the day, 1 work, 2 love.</param>
    public void SetData(int index, int type)
    {
        (this.index, this.type, isSetData) = (index, type, true);
        initData(ChapterManager.Inatance.GetCurrentChaptetEntity()?.id);
    }

    /// <summary>Uses the pick up. Null when no script goes with it.</summary>
    public string? GetConversationFile()
    {
        isSetData = false;
        return Array.Find(hss, entry => entry.index == index && entry.type == type)?.path;
    }

    void initData(int? chapter) => hss = chapter switch
    {
        5 => Table("Json/C/C_05_02_{0:00}_{1:00}"),
        16 => Table("Json/C/C_16_8_{0}_{1}"),
        _ => hss,
    };

    static HoroStuct[] Table(string pathFormat) =>
    [
        .. from fortune in Enumerable.Range(0, Kinds)
           from card in Enumerable.Range(0, Kinds)
           select new HoroStuct(fortune, card, Invariant.Format(pathFormat, fortune + 1, card + 1)),
    ];

    /// <summary>The script of one draw.</summary>
    public sealed record HoroStuct(int index, int type, string path);
}
