namespace Vantorel.Platform;

/// <summary>Puts into words why a service did not answer.</summary>
internal static class TaskFailures
{
    public static string FailureReason(this Task task) => task.Exception?.GetBaseException().Message ?? "cancelled";
}
