/*
 * Prepare downloads the file, and Open turns it into a codec and a single bitmap that every frame
 * is decoded into. Play may be called only once Prepared has been raised, since Decode relies on
 * both. Update then moves through the frames by elapsed time, and Paint draws whatever the bitmap
 * holds. Any failure ends in Fail, which frees everything and leaves HasFailed set.
 */
namespace Votaris.Game.App;

/// <summary>Plays an animated WebP picture from a web address, once, as large as fits.</summary>
public sealed class VideoPlayer : Graphic
{
    private const int MostPixels = 3840 * 2160;

    private SKCodec? codec;
    private SKBitmap? frame;
    private SKCodecFrameInfo[] frames = [];
    private object? request;
    private int shownFrame;
    private float secondsLeft;
    private bool isPlaying;

    public event Action? Prepared;

    public event Action? Started;

    public event Action? Ended;

    public bool IsPrepared => codec is not null;

    /// <summary>
    /// A failure raises no event, so a caller has to look here.
    /// </summary>
    public bool HasFailed { get; private set; }

    public void Prepare(string? url)
    {
        Unload();
        // A fresh object marks this download. Another Prepare or an Unload replaces it, so a late
        // answer no longer matches and is dropped.
        var mine = request = new object();
        Await(WebContent.Download(url), bytes =>
        {
            if (request == mine)
                Open(bytes);
        }, failure =>
        {
            if (request == mine)
                Fail(failure.Message);
        });
    }

    public void Play()
    {
        (isPlaying, secondsLeft) = (true, 0);
        Decode(0);
        Started?.Invoke();
    }

    public void Stop() => isPlaying = false;

    public void Unload()
    {
        codec?.Dispose();
        frame?.Dispose();
        (codec, frame, request, isPlaying, HasFailed) = (null, null, null, false, false);
    }

    protected override void Update(float deltaTime)
    {
        secondsLeft -= deltaTime;
        // A slow tick may pass several frames: with 0.01 s left and a tick of 0.06 s, two 40 ms
        // frames are decoded and 0.03 s remains. A failed decode clears isPlaying and so ends the
        // loop.
        while (isPlaying && secondsLeft <= 0)
        {
            if (shownFrame + 1 < frames.Length)
            {
                Decode(shownFrame + 1);
                continue;
            }

            // Stopping comes before the event so that a handler can call Play again without being
            // stopped afterwards.
            Stop();
            Ended?.Invoke();
        }
    }

    protected override void OnDestroy() => Unload();

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        if (frame is null)
            return;

        using var image = SKImage.FromBitmap(frame);
        context.Canvas.DrawImage(image, bounds.AspectFit(frame.Info.Size), new SKSamplingOptions(SKFilterMode.Linear),
            context.Fill(Color));
    }

    private void Open(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        codec = SKCodec.Create(data);
        // Stills and unreadable data are refused too. The cast to long keeps a huge width times
        // height from overflowing past the limit.
        if (codec is not { FrameCount: > 1, Info: var info } || (long)info.Width * info.Height > MostPixels)
        {
            Fail("It is not an animation that can be played.");
            return;
        }

        (frames, frame) = (codec.FrameInfo, new SKBitmap(info.Width, info.Height));
        Prepared?.Invoke();
    }

    private void Decode(int index)
    {
        // A frame that builds on the one before is drawn over it, which spares decoding the whole chain again.
        var options = index > 0 && frames[index].RequiredFrame >= 0 ? new SKCodecOptions(index, index - 1) : new(index);
        // Drawing over index - 1 works only while the bitmap still holds that frame, so frames
        // must be decoded in order.
        if (codec!.GetPixels(frame!.Info, frame.GetPixels(), options) != SKCodecResult.Success)
        {
            Fail($"Frame {index} is damaged.");
            return;
        }

        frame.NotifyPixelsChanged();
        shownFrame = index;
        // Adding, not assigning, carries the overshoot into the next frame. The 10 ms minimum
        // makes a frame of zero duration advance the clock.
        secondsLeft += Math.Max(frames[index].Duration, 10) / 1000f;
        Invalidate();
    }

    private void Fail(string reason)
    {
        Log.Warning($"The video cannot be played. {reason}");
        Unload();
        // Set after Unload, which clears it.
        HasFailed = true;
    }
}
