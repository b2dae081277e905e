using System.Collections.Concurrent;

namespace EmberCrest.Engine.Drawing;

/// <summary>Makes textures' pixels in the background, and releases those that have not been shown for a long while.</summary>
public static class TextureLoader
{
    private const int IdleFramesBeforeRelease = 90 * 60;

    private static readonly HashSet<Texture> s_resident = [];
    private static readonly List<Task> s_loading = [];
    private static readonly ConcurrentQueue<Exception> s_failures = new();
    private static int s_frame;

    /// <summary>Set by a host with a window: textures then start loading as soon as something refers to them.</summary>
    public static bool Prefetches { get; set; }

    public static bool IsBusy
    {
        get
        {
            s_loading.RemoveAll(static task => task.IsCompleted);
            return s_loading.Count > 0;
        }
    }

    public static void WaitUntilIdle() => Task.WaitAll(s_loading);

    /// <summary>For when a scene has gone: releases whatever the last frame did not show.</summary>
    public static void ReleaseUnused() => ReleaseIdle(1);

    internal static void MarkUsed(Texture texture) => texture.LastUsedFrame = s_frame;

    internal static Task<uint[]> Start(Texture texture, Func<uint[]> load)
    {
        MarkUsed(texture);
        s_resident.Add(texture);
        var task = Task.Run(() => LoadOrBlank(load, texture.Width * texture.Height));
        s_loading.Add(task);
        return task;
    }

    internal static void EndFrame()
    {
        while (s_failures.TryDequeue(out var failure))
        {
            Log.Exception(failure);
        }

        s_frame++;
        ReleaseIdle(IdleFramesBeforeRelease);
    }

    /// <summary>A picture still loading stays: were it forgotten now, its pixels would arrive and never be released.</summary>
    private static void ReleaseIdle(int frames)
    {
        foreach (var texture in s_resident)
        {
            if (!texture.IsLoading && (!texture.IsReady || s_frame - texture.LastUsedFrame > frames))
            {
                texture.Release();
                s_resident.Remove(texture);
            }
        }
    }

    private static uint[] LoadOrBlank(Func<uint[]> load, int length)
    {
        try
        {
            var pixels = load();
            return pixels.Length == length ? pixels : throw new InvalidDataException("A picture is not of its declared size.");
        }
        catch (Exception failure)
        {
            s_failures.Enqueue(failure);
            return new uint[length];
        }
    }
}
