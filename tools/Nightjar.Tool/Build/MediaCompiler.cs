/*
 * Turns sound scores and picture sources into packaged assets, looking each one up in a build
 * cache by its source text. Compile lists the jobs, has RenderStale render those that the cache
 * lacks in parallel, and only then collects the bytes one job after another, so the assets keep
 * the order of the list whichever worker finished first. Render records a faulty source in
 * problems, and Compile then gives back an empty list.
 */
using Nightjar.Engine.Audio;
using Nightjar.Engine.Packages;
using Nightjar.Engine.Rendering;
using Nightjar.Tool.Pictures;
using Nightjar.Tool.Sounds;

namespace Nightjar.Tool.Build;

/// <summary>Renders the pictures and sounds that are not in the cache, side by side.</summary>
internal sealed class MediaCompiler(string cacheFolder, Problems problems, TextWriter progress)
{
    // Rendering one piece of music holds about this much.
    private const long MemoryPerJob = 400_000_000;

    private readonly BuildCache cache = new(cacheFolder);

    public List<Asset> Compile(ContentSources sources)
    {
        // Sounds first: the longest jobs should not start last.
        List<Job> jobs =
        [
            .. sources.Sounds.Select(file => new Job(file, Package.EntryName<Sound>(file.Name), File.ReadAllText(file.Path), SoundCompiler.Compile)),
            .. sources.Pictures.Select(picture => new Job(picture.File, Package.EntryName<Sprite>(picture.Name), picture.Svg, SvgRenderer.ToWebp)),
        ];
        RenderStale(jobs.FindAll(job => !cache.Has(job.Source)));
        // A problem recorded before this call also stops here, and DropUnused is then not reached.
        if (!problems.IsEmpty)
            return [];

        var assets = jobs.ConvertAll(job => new Asset(job.File.Package!, job.Entry, cache.GetOrMake(job.Source, job.Make), new Place(job.File.Path)));
        cache.DropUnused();
        return assets;
    }

    private void RenderStale(List<Job> stale)
    {
        // Half the available memory is shared out: 8 GB gives 4,000,000,000 / 400,000,000 = 10
        // workers, or fewer if there are fewer processors. The lower bound keeps one worker when
        // memory is short.
        var workers = (int)Math.Clamp(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / 2 / MemoryPerJob, 1, Environment.ProcessorCount);
        var output = TextWriter.Synchronized(progress);
        var done = 0;
        Parallel.ForEachAsync(stale, new ParallelOptions { MaxDegreeOfParallelism = workers }, (job, _) =>
        {
            Render(job);
            output.WriteLine($"[{Interlocked.Increment(ref done)}/{stale.Count}] {job.Entry}");
            return ValueTask.CompletedTask;
        }).GetAwaiter().GetResult();
    }

    private void Render(Job job)
    {
        try
        {
            cache.GetOrMake(job.Source, job.Make);
        }
        catch (Exception exception) when (exception is ScoreException or InvalidDataException)
        {
            problems.Add(new Place(job.File.Path, (exception as ScoreException)?.Line ?? 1), exception.Message);
        }
    }

    private sealed record Job(SourceFile File, string Entry, string Source, Func<string, byte[]> Make);
}
