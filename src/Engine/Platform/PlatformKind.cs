/*
 * Names the desktop systems by which SystemDevice picks its URL opener.
 */
namespace HollowWard.Engine;

public enum PlatformKind
{
    Windows,
    Linux,
    MacOS,
    Other,
}
