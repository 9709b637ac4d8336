using System.Runtime;
using Hordecrest.Desktop.Storage;
using Hordecrest.Desktop.Text;
using Hordecrest.Engine.Particles;

namespace Hordecrest.Desktop.Launch;

/// <summary>Has spare cores do, ahead of need, what is slow only the first time in a process. Nothing depends on it.</summary>
public static class HeadStart
{
    private const int SampleGlyphPixels = 20;

    private static readonly Type[] JsonContent = [typeof(Effect), typeof(AtlasIndex), typeof(SoundBank), typeof(Lighting)];

    public static void Begin(ProfileFolder folder)
    {
        // The runtime compiles the code that the last start went through.
        ProfileOptimization.SetProfileRoot(folder.FullPath);
        ProfileOptimization.StartProfile("startup.cache");

        Task.Run(() => new SkiaGlyphSource().GetGlyph('H', bold: false, SampleGlyphPixels, outlinePixels: 1));
        Task.Run(StudyJsonContent);
    }

    private static void StudyJsonContent()
    {
        ContentJson.Options.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in JsonContent)
            ContentJson.Options.GetTypeInfo(type);
    }
}
