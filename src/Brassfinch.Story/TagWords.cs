namespace Brassfinch.Story;

/// <summary>The tag words of the chapter files (compared in upper case).</summary>
public static class TagWords
{
    public const string DO_NOT_PRINT = "DO_NOT_PRINT";
    public const string WAIT = "WAIT";
    public const string MINIGAME_PREFIX = "M.";
    public const string ENDING = "ENDING";
    public const string UNLOCK = "UNLOCK";
    public const string UNLOCK_ADS = "UNLOCK_ADS";
    public const string ONLINE = "ONLINE";
    public const string PHOTO = "PHOTO";
    public const string ADD_NOTE = "ADD_NOTE";
    public const string KEY_POINT = "KEY_POINT";
    public const string MUSIC = "MUSIC";

    // The parameters of "ENDING" that are no chapter name.
    public const string ENDING_SUCCESS = "SUCCESS";
    public const string ENDING_FAIL = "FAIL";
    public const string ENDING_KARMA = "KARMA";
}
