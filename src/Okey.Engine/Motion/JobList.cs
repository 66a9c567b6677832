namespace Okey.Engine.Motion;

/// <summary>The jobs of one stage, advanced in the order in which they were made.</summary>
sealed class JobList
{
    readonly List<Job> jobs = [];

    public void Add(Job job) => jobs.Add(job);

    public void Advance(double seconds)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (!job.IsRunning)
                continue;
            try
            {
                job.Advance(job.StartFrame == job.Owner.Stage.FrameCount ? 0 : seconds);
            }
            catch (Exception failure)
            {
                job.Cancel();
                Log.Error(failure);
            }
        }
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    /// <summary>Ends the running tweens that would fight a starting one over its node's property. Those still waiting out a delay stay.</summary>
    public void MakeWayFor(Tween starting)
    {
        foreach (var job in jobs)
        {
            if (job is Tween { HasBegun: true } other && other != starting && other.Owner == starting.Owner && (other.Channels & starting.Channels) != 0)
                other.Cancel();
        }
    }

    public void CancelWhere(Func<Job, bool> test)
    {
        foreach (var job in jobs.Where(test))
            job.Cancel();
    }
}
