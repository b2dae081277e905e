namespace EmberCrest.Game.Tests.Core;

/// <summary>Files whose nth change goes wrong, and some of which cannot be opened.</summary>
internal sealed class FailingFiles : MemoryFileSystem
{
    private int _changesLeft = -1;
    private Fault _fault;

    public enum Fault
    {
        /// <summary>The operation is refused.</summary>
        Error,

        /// <summary>Half the bytes are written, and nothing says so.</summary>
        ShortWrite,

        /// <summary>The process dies in the middle of the operation.</summary>
        Stop,
    }

    public bool HasFailed { get; private set; }

    public string? Locked { get; set; }

    public void FailAfter(int changes, Fault fault) => (_changesLeft, _fault, HasFailed) = (changes, fault, false);

    public void Recover() => _changesLeft = -1;

    public override byte[] ReadAllBytes(string path) =>
        path == Locked ? throw new UnauthorizedAccessException("Locked.") : base.ReadAllBytes(path);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var due = IsDue();
        base.Write(path, due ? bytes[..(bytes.Length / 2)] : bytes);
        if (due && _fault != Fault.ShortWrite)
            throw Failure();
    }

    public override void Move(string from, string to)
    {
        if (IsDue())
            throw Failure();
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        if (IsDue())
            throw Failure();
        base.Delete(path);
    }

    private bool IsDue() => _changesLeft >= 0 && _changesLeft-- == 0 && (HasFailed = true);

    private Exception Failure() => _fault == Fault.Stop ? new OperationCanceledException() : new IOException("The disk is full.");
}
