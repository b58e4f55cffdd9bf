using System.Text.Json.Serialization;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;

namespace Brassfinch.Story.Core;

/// <summary>
/// The metadata of the records every start reads and every save writes, made when the game is compiled:
/// the serialiser then builds none of it by reflection at start-up. Any other record is mapped at run time,
/// with the same options (<see cref="JsonRecordOptions"/>), so the files are the same either way.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserStateData))]
[JsonSerializable(typeof(QuestState))]
[JsonSerializable(typeof(ChapterProgressState))]
[JsonSerializable(typeof(LostBranchesState))]
[JsonSerializable(typeof(ReactionsData))]
[JsonSerializable(typeof(NotepadData))]
[JsonSerializable(typeof(AchievementData[]))]
[JsonSerializable(typeof(LogicalChapterData[]))]
internal sealed partial class JsonRecordContext : JsonSerializerContext
{
}
