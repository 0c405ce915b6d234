namespace Staging;

public static class ForgottenTasks
{
    /// <summary>Lets a task run unwatched. Its exception goes to the stage's log; being cancelled is no failure.</summary>
    public static async void Forget(this Task task)
    {
        var log = Stage.Current.Log;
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
