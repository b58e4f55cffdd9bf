namespace Brassfinch.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine($"Brassfinch {GameVersion.VERSION_NUMBER}");
        return 0;
    }
}
