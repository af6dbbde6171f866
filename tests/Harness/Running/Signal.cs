/*
 * Each value goes unchanged to the C library as a signal number.
 */
namespace Harness;

public enum Signal
{
    Interrupt = 2,
    Terminate = 15,
}
