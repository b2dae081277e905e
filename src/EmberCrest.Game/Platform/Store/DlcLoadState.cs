/*
 * The native library's number is cast to this; UNLOADING is 3.
 */
namespace Ostrel;

public enum DlcLoadState
{
    UNKNOWN = -1,
    NOT_LOADED,
    LOADED,
    LOADING,
    UNLOADING,
}
