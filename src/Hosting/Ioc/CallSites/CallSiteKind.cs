/*
 * Labels recipe nodes; the factory reads it to leave constants unwrapped.
 */
namespace Kelvor.Ioc;

internal enum CallSiteKind
{
    Transient = 0,
    Scope = 1,
    Singleton = 2,
    Activator = 3,
    Constructor = 4,
    Constant = 5,
    Factory = 6,
}
