using Hordecrest.Desktop.Storage;

namespace Hordecrest.Desktop.Tests.Storage;

/// <summary>A process that trades gold for goods, a flush apart but in one frame, until it is killed.</summary>
public static class EndlessWriter
{
    public static void Main(string[] args)
    {
        using var folder = new ProfileFolder(args[0]);
        using var store = new SqlitePreferenceStore(folder, new MemoryLog(), Console.WriteLine);
        using var host = new Host(new HostOptions { Store = store });
        host.On(FrameStage.Simulation, () =>
        {
            Prefs.SetInt("gold", Prefs.GetInt("gold") - 1);
            Prefs.Flush();
            Prefs.SetString("history", new string('x', 20_000 + Time.FrameCount % 2));
            Prefs.SetInt("goods", Prefs.GetInt("goods") + 1);
        });
        host.RunFrame();
        Console.WriteLine("writing");
        while (true)
            host.RunFrame();
    }
}
