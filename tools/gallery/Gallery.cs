using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Plays shots and writes their pictures to a folder.</summary>
internal sealed class Gallery(Offscreen offscreen, string folder)
{
    /// <summary>Prints the files that it wrote, or why it failed.</summary>
    /// <param name="variant">Ends each file's name, to tell this size and language from the others.</param>
    public bool TryTake(Shot shot, DriverOptions options, string variant)
    {
        var studio = new Studio(
            offscreen,
            options,
            moment => Path.Combine(folder, $"{shot.Name}{(moment is null ? "" : "-" + moment)}{variant}.png")
        );
        try
        {
            shot.Play(studio);
            if (World.IsRunning)
                throw new InvalidOperationException("It must dispose of its driver, which checks the log.");
            return studio.Files.Count > 0 ? true : throw new InvalidOperationException("It took no picture.");
        }
        catch (Exception failure)
        {
            var reason = failure is ContentException ? failure.Message : failure.ToString();
            Console.Error.WriteLine($"error: {shot.Name}{variant}: {reason}");
            return false;
        }
        finally
        {
            // One broken shot must not fail all that follow it.
            if (World.IsRunning)
                World.Current.Dispose();
            studio.Files.ForEach(Console.WriteLine);
        }
    }
}
