using Raylib_cs;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>
/// Textures of pictures keyed by picture and density bucket. Textures are created and freed only on
/// the window thread; rasterising can happen anywhere: finished pixels wait in a list, under a lock,
/// until the window thread uploads them. A picture drawn at a new density shows its nearest texture
/// at once while the exact one is rasterised in the background, so resizing the window never stalls.
/// </summary>
internal sealed class PictureCache(SvgRasterizer rasterizer, double evictAfterSeconds) : IDisposable
{
    private const double EvictionInterval = 5;

    private readonly Dictionary<Picture, PictureTextures> entries = new();
    private readonly List<CachedTexture> evicted = new();
    private readonly object gate = new();
    private readonly List<(RasterRequest Request, RasterImage? Image)> ready = new();
    private readonly Queue<RasterRequest> backlog = new();
    private readonly HashSet<RasterRequest> queued = new();
    private Task? worker;
    private double nextEviction;

    /// <summary>Textures held now (benchmarks and logs).</summary>
    public int TextureCount { get; private set; }

    /// <summary>Rasterises a picture now, on the calling thread, for upload by the window thread.</summary>
    public void Prepare(Picture picture, int bucket)
    {
        if (picture.Path is null) return;
        RasterImage? image = rasterizer.Rasterize(picture.Path, DensityBucket.ScaleOf(bucket));
        lock (gate) ready.Add((new RasterRequest(picture, bucket), image));
    }

    /// <summary>
    /// The texture to draw a picture item with, at the density of its size on screen (window thread).
    /// False when the picture cannot be drawn at all.
    /// </summary>
    public bool TryGet(in DrawItem item, double now, out Texture2D texture)
    {
        texture = default;
        Picture? picture = item.Picture;
        if (picture?.Path is null) return false;
        float scale = Math.Max(Math.Abs(item.Size.X) / picture.Width, Math.Abs(item.Size.Y) / picture.Height);
        if (!(scale > 0)) return false;
        if (!entries.TryGetValue(picture, out PictureTextures? entry))
        {
            entry = new PictureTextures();
            entries.Add(picture, entry);
        }
        if (entry.Failed) return false;
        int bucket = entry.BucketOf(scale);
        CachedTexture? cached = entry.Find(bucket);
        if (cached is null)
        {
            cached = entry.Nearest(bucket);
            if (cached is not null) RequestInBackground(new RasterRequest(picture, bucket));
            else cached = RasterizeNow(picture, bucket, entry, now);
            if (cached is null) return false;
        }
        cached.LastUsed = now;
        texture = cached.Texture;
        return true;
    }

    /// <summary>Uploads what was rasterised elsewhere and frees textures unused for a while (window thread).</summary>
    public void Update(double now)
    {
        UploadReady(now);
        if (now < nextEviction) return;
        nextEviction = now + EvictionInterval;
        EvictUnused(now);
    }

    public void Dispose()
    {
        Task? running;
        lock (gate)
        {
            backlog.Clear();
            queued.Clear();
            running = worker;
        }
        // The rasteriser is disposed after this cache: let a picture being rendered finish first.
        running?.Wait();
        lock (gate) ready.Clear();
        foreach (PictureTextures entry in entries.Values)
        {
            foreach (CachedTexture t in entry.Textures) UnloadTexture(t.Texture);
        }
        entries.Clear();
        TextureCount = 0;
    }

    private CachedTexture? RasterizeNow(Picture picture, int bucket, PictureTextures entry, double now)
    {
        RasterImage? image = rasterizer.Rasterize(picture.Path!, DensityBucket.ScaleOf(bucket));
        return Store(entry, bucket, image, now);
    }

    private CachedTexture? Store(PictureTextures entry, int bucket, RasterImage? image, double now)
    {
        if (image is null)
        {
            entry.Failed = true;
            return null;
        }
        CachedTexture? existing = entry.Find(bucket);
        if (existing is not null) return existing;
        var cached = new CachedTexture(bucket, Upload(image), now);
        entry.Textures.Add(cached);
        TextureCount++;
        return cached;
    }

    private static unsafe Texture2D Upload(RasterImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var raylibImage = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = LoadTextureFromImage(raylibImage);
        }
        // Pictures are drawn at most 19% smaller than rasterised, so bilinear is sharp without mipmaps;
        // clamping keeps one edge from bleeding into the opposite one.
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private void UploadReady(double now)
    {
        lock (gate)
        {
            foreach ((RasterRequest request, RasterImage? image) in ready)
            {
                if (!entries.TryGetValue(request.Picture, out PictureTextures? entry))
                {
                    entry = new PictureTextures();
                    entries.Add(request.Picture, entry);
                }
                Store(entry, request.Bucket, image, now);
            }
            ready.Clear();
        }
    }

    private void RequestInBackground(RasterRequest request)
    {
        lock (gate)
        {
            if (!queued.Add(request)) return;
            backlog.Enqueue(request);
            if (worker is not null) return;
            worker = Task.Run(DrainBacklog);
        }
    }

    private void DrainBacklog()
    {
        while (true)
        {
            RasterRequest request;
            lock (gate)
            {
                if (!backlog.TryDequeue(out request))
                {
                    worker = null;
                    return;
                }
            }
            RasterImage? image = rasterizer.Rasterize(request.Picture.Path!, DensityBucket.ScaleOf(request.Bucket));
            lock (gate)
            {
                queued.Remove(request);
                ready.Add((request, image));
            }
        }
    }

    private void EvictUnused(double now)
    {
        foreach (PictureTextures entry in entries.Values)
        {
            evicted.Clear();
            foreach (CachedTexture t in entry.Textures)
            {
                if (now - t.LastUsed > evictAfterSeconds) evicted.Add(t);
            }
            foreach (CachedTexture t in evicted)
            {
                entry.Textures.Remove(t);
                UnloadTexture(t.Texture);
                TextureCount--;
            }
        }
        evicted.Clear();
    }
}
