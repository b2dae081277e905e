/*
 * Turns the library's cloud save messages into typed events. OnNativeMessageReceived passes each
 * message to Raise, which reads the common result, then the subject, unpacks any data and fires
 * the event for that kind. If any of this throws, Garbled is raised, so that code waiting for that
 * answer can learn of it, and the exception goes on to the message pump, which logs it.
 */
using System.Globalization;
using static Ostrel.CloudSaveManager.CallbackMethod;

namespace Ostrel;

public sealed partial class CloudSaveManager
{
    /// <summary>
    /// Holds the slot number, or the account status in a message of that kind.
    /// </summary>
    private const int SubjectArgument = 3;

    /// <summary>A message of this kind could not be read. It names its slot if that much was legible.</summary>
    private event Action<CallbackMethod, int?>? Garbled;

    public enum ResultCode
    {
        SUCCESS = 0,
        UNKNOWN_ERROR = 1,
        CANCELLED = 2,
        NOT_AUTHENTICATED = 100,
        ACCOUNT_RESTRICTED = 101,
        PERMISSION_FAILURE = 102,
        CONFLICT = 200,
        QUOTA_EXCEEDED = 201,
        NETWORK_FAILURE = 300,
        NETWORK_UNAVAILABLE = 301,
        SERVER_ERROR = 302,
        SERVICE_UNAVAILABLE = 303,
    }

    public enum AccountStatus
    {
        COULD_NOT_DETERMINE,
        AVAILABLE,
        RESTRICTED,
        NO_ACCOUNT,
    }

    /// <summary>
    /// The library sends these as plain numbers counted from 0, so their order must not change.
    /// </summary>
    public enum CallbackMethod
    {
        CALLBACK_FIRE_ON_INIT_FINISHED,
        CALLBACK_FIRE_ON_ACCOUNT_STATUS_RECEIVED,
        CALLBACK_FIRE_ON_REFRESH_FINISHED,
        CALLBACK_FIRE_ON_SLOT_SAVED,
        CALLBACK_FIRE_ON_SLOT_DELETED,
        CALLBACK_FIRE_ON_SLOT_METADATA_RECEIVED,
        CALLBACK_FIRE_ON_SLOT_DATA_RECEIVED,
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        try
        {
            Raise((CallbackMethod)callbackMethod, messageArguments, binaryData);
        }
        catch
        {
            // The slot is parsed again without throwing, because the failure may have come before
            // it was read. An exception from an event's subscriber also ends up here.
            Garbled?.Invoke((CallbackMethod)callbackMethod, int.TryParse(messageArguments?.ElementAtOrDefault(SubjectArgument), NumberStyles.Integer, CultureInfo.InvariantCulture, out int slot) ? slot : null);
            throw;
        }
    }

    private void Raise(CallbackMethod kind, string?[]? arguments, byte[]? data)
    {
        // Arguments 0 to 2 are the result code, the native code and the domain. The domain may be
        // null, but the message must count it: a message of two arguments throws.
        var result = new Result((ResultCode)arguments.Number<int>(0), arguments.Number<int>(1), arguments.Counted(2));
        if (kind == CALLBACK_FIRE_ON_INIT_FINISHED) InitFinished?.Invoke(result);
        if (kind == CALLBACK_FIRE_ON_REFRESH_FINISHED) RefreshFinished?.Invoke(result);
        // Init and refresh answers carry no subject, so they must leave before argument 3 is read.
        // Unknown kinds are dropped here too.
        if (kind is CALLBACK_FIRE_ON_INIT_FINISHED or CALLBACK_FIRE_ON_REFRESH_FINISHED || !Enum.IsDefined(kind)) return;

        int subject = arguments.Number<int>(SubjectArgument);
        // A read that claims success without data is reported as UNKNOWN_ERROR, so SUCCESS on the
        // two read events comes with non-null content. Other result codes pass unchanged.
        var readResult = data is null && result.ResultCode == ResultCode.SUCCESS ? result with { ResultCode = ResultCode.UNKNOWN_ERROR } : result;
        switch (kind)
        {
            case CALLBACK_FIRE_ON_ACCOUNT_STATUS_RECEIVED:
                AccountStatusReceived?.Invoke(result, (AccountStatus)subject);
                break;
            case CALLBACK_FIRE_ON_SLOT_SAVED:
                SlotSaved?.Invoke(result, subject);
                break;
            case CALLBACK_FIRE_ON_SLOT_DELETED:
                SlotDeleted?.Invoke(result, subject);
                break;
            case CALLBACK_FIRE_ON_SLOT_METADATA_RECEIVED:
                // Unpacked before the event is raised, so damaged bytes lead to Garbled and not to
                // a half-read result.
                var metaData = data is null ? null : UnpackMetaData(data);
                SlotMetaDataReceived?.Invoke(readResult, subject, metaData);
                break;
            case CALLBACK_FIRE_ON_SLOT_DATA_RECEIVED:
                byte[]? saveData = data is null ? null : Decompress(data);
                SlotDataReceived?.Invoke(readResult, subject, saveData);
                break;
        }
    }

    /// <summary>How a request went, with the library's own code and domain for an error.</summary>
    public readonly record struct Result(ResultCode ResultCode, int NativeCode, string? NativeDomain)
    {
        /// <summary>
        /// For results that do not come from the library, hence native code 0 and no domain.
        /// </summary>
        public static Result CreateManagedResult(ResultCode code) => new(code, 0, null);
    }
}
