namespace Brindel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("brindel-toy: the desktop host is not built yet");
        return 1;
    }
}
