/*
 * Supplies the tag for test entries, whose member name appears in the logged text.
 */
namespace PlixDebugConsole.Tests;

public enum ETag
{
    Saves,
}
