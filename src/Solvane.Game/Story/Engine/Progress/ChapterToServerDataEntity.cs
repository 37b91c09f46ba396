using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Solvane.Game.Story.Engine.Progress;

/// <summary>The replies of the server's chapter calls, and the stars that are stored from them.</summary>
public static class ChapterToServerDataEntity
{
    /// <summary>What must be done before a chapter opens.</summary>
    public sealed class ChapterUnlockEntites
    {
        public List<ChapterUnlockEntity>? list;
    }

    /// <summary>One condition, met when its value has reached its max.</summary>
    public sealed class ChapterUnlockEntity
    {
        /// <summary>2 hearts, 5 a share, 6 a draw of the lucky wheel, 7 a colouring chapter, 8 lit eggs.</summary>
        public int type;
        public string? icon;
        public int max;
        public int value;
    }

    /// <summary>The highest chapter that the server knows to be finished.</summary>
    public sealed class ChapterProgressEntity
    {
        public int chapter;
    }

    /// <summary>The hearts and eggs of every chapter.</summary>
    public sealed class ChapterEggAndMaxHeartBeatEntityList
    {
        public List<ChapterEggAndMaxHeartBeatEntity>? list;

        [OnDeserialized]
        void DropEmptyRows(StreamingContext _)
        {
            list?.RemoveAll(row => row is null);
            list?.ForEach(row => row.egg_list?.RemoveAll(egg => egg is null));
        }
    }

    /// <summary>A record in which one unreadable value is skipped, so that it does not cost the whole list.</summary>
    public abstract class ListRow
    {
        [OnError]
        internal void Skip(StreamingContext _, ErrorContext fault)
        {
            Log.Warning($"The chapter list's {fault.Path} is unreadable.");
            fault.Handled = true;
        }
    }

    /// <summary>One chapter's eggs, and the hearts earned in it out of those that can be.</summary>
    public sealed class ChapterEggAndMaxHeartBeatEntity : ListRow
    {
        public int level_val;
        public int level_max;
        public int chapter;
        public List<ChapterEgg>? egg_list;
    }

    /// <summary>One egg. Its value is its best stars, or one of the two marks.</summary>
    public sealed class ChapterEgg : ListRow
    {
        public const int Dark = 1;
        public const int Lit = 2;
        public const int LitByQuest = -1;
        public const int NoStars = -2;

        public string? egg_id;
        public int egg_status;
        public int egg_value;
    }

    /// <summary>The stars of all the eggs that have stars.</summary>
    public sealed class ChapterInteractiveDataList
    {
        public List<ChapterInteractiveData> interactiveData_list = [];

        public static ChapterInteractiveDataList From(ChapterEggAndMaxHeartBeatEntityList reply) => new()
        {
            interactiveData_list =
            [
                .. from chapter in reply.list ?? []
                   from egg in chapter.egg_list ?? []
                   where egg.egg_value != ChapterEgg.LitByQuest && !string.IsNullOrWhiteSpace(egg.egg_id)
                   let stars = egg.egg_value == ChapterEgg.NoStars ? 0 : egg.egg_value
                   select new ChapterInteractiveData { chapterId = chapter.chapter, egg_id = egg.egg_id, star_num = stars },
            ],
        };
    }

    /// <summary>The best stars of one egg.</summary>
    public sealed class ChapterInteractiveData
    {
        public int chapterId;
        public string? egg_id;
        public int star_num;
    }
}
