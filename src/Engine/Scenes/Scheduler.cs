namespace CalmClinic.Engine.Scenes;

/// <summary>Polls routines and delayed calls once a step, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Scheduled> work = [];

    public T Start<T>(T item)
        where T : Scheduled
    {
        work.Add(item);
        item.Begin();
        return item;
    }

    public void CancelAll<T>(Element owner)
    {
        foreach (var item in work)
        {
            if (item is T && item.Owner == owner)
            {
                item.Cancel();
            }
        }
    }

    public void Step()
    {
        // Work started from here waits for the next step, so a call that schedules itself cannot spin.
        for (int i = 0, count = work.Count; i < count; i++)
        {
            if (work[i].IsActive)
            {
                work[i].Poll();
            }
        }

        work.RemoveAll(static item => !item.IsActive);
    }
}
