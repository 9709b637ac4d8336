namespace Hordecrest.Game.Services;

/// <summary>Hears once in every run which build of the game is running.</summary>
public interface IBuildReporter
{
    void ReportBuild(string info);
}
