namespace RiVado.Workbench;

/// <summary>Pictures, soak runs and benchmarks for developers.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        _ = args;
        return 0;
    }
}
