/*
 * Checks that the JSON metadata generated at compile time in JsonRecordContext handles the game's
 * records just as mapping by reflection does. Each row of Records pairs a record type with a file
 * in the repository, which is read both ways, written again and compared as text.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;

namespace Brassfinch.Tests.Core;

public class JsonRecordContextTests
{
    /// <summary>
    /// Paths are relative to the repository root, and each file must hold the shape of its type, an
    /// array for the array types.
    /// </summary>
    public static TheoryData<Type, string> Records => new()
    {
        { typeof(UserStateData), "tests/data/Saves-1.38.4/Saves/User.json" },
        { typeof(QuestState), "tests/data/Saves-1.38.4/Saves/States/Quest.json" },
        { typeof(ChapterProgressState), "tests/data/Saves-1.38.4/Saves/Chapters/03_Forest.json" },
        { typeof(LostBranchesState), "tests/data/TranscriptSave/Saves/Lost/00_BaseTesting.json" },
        { typeof(ReactionsData), "data/Reactions.json" },
        { typeof(NotepadData), "data/Notepad.json" },
        { typeof(AchievementData[]), "data/Achievements.json" },
        { typeof(LogicalChapterData[]), "data/Content.json" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_with_metadata_made_at_compile_time_reads_and_writes_as_the_run_time_mapping_does(Type type, string file)
    {
        var text = File.ReadAllText(Path.Join(RepositoryRoot(), file));
        // Copies the game's options and swaps only the resolver, so a difference in the result can
        // come only from the metadata.
        var mapping = new JsonSerializerOptions(JsonRecordOptions.Pretty) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        var generated = JsonSerializer.Deserialize(text, type, JsonRecordOptions.Pretty);
        var mapped = JsonSerializer.Deserialize(text, type, mapping);

        // The game's options take the metadata made at compile time, not a mapping of their own.
        Assert.IsType<JsonRecordContext>(JsonRecordOptions.Pretty.GetTypeInfo(type).OriginatingResolver);
        // Each object is written with the options that read it, so a member lost on either side
        // shows up, and the records need no equality of their own.
        Assert.Equal(JsonSerializer.Serialize(mapped, type, mapping), JsonSerializer.Serialize(generated, type, JsonRecordOptions.Pretty));
    }

    /// <summary>
    /// The compiler fills callerFile with the path of this source file; three levels up from its
    /// folder is the root. The sources must therefore still be where they were built.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", "..", ".."));
}
