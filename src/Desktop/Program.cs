namespace HollowWard.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Hollow Ward");
        return 0;
    }
}
