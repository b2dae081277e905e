/*
 * The native library's number is cast to this; NOT_INSTALLED is 0.
 */
namespace Ostrel;

public enum DlcInstallState
{
    UNKNOWN = -1,
    NOT_INSTALLED,
    DOWNLOADING,
    INSTALLED,
}
