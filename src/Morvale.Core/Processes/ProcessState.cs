/*
 * Lists the stages of a process, with CREATED as the zero default.
 */
namespace Morvale.Core.Runtime.Process;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}
