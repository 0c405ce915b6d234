namespace Staging;

public static class ForgottenTasks
{
    /// <summary>Lets a task run unwatched. Its exception goes to the stage's log; being cancelled is no failure.</summary>
    public static void Forget(this Task task) => _ = Watch(task, Stage.Current.Log);

    private static async Task Watch(Task task, StageLog log)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}
