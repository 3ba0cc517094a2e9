namespace ZelboPark.Engine;

/// <summary>For frame code that starts a task and cannot await it.</summary>
public static class Tasks
{
    extension(Task task)
    {
        /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
        public async void Forget()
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
                Log.Exception(exception);
            }
        }
    }

    extension<T>(Task<T> task)
    {
        /// <summary>The result of a task that has ended. It throws rather than block the frame.</summary>
        public T Outcome =>
            task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task is still running.");
    }
}
