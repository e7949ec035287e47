namespace Brantol.Tasks;

/// <summary>A task that does its work until it has completed once, and completes at once from then on.</summary>
public abstract class TaskCacheable : Task
{
    private bool _alreadyCompleted;

    public override void Complete()
    {
        _alreadyCompleted = true;
        base.Complete();
    }

    protected override void DoStart()
    {
        if (_alreadyCompleted) Complete();
        else DoStartCache();
    }

    protected abstract void DoStartCache();
}
