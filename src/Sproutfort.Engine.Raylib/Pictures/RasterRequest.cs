using Sproutfort.Engine.Content;

namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>A picture at one density bucket, waiting to be rasterised or uploaded.</summary>
internal readonly record struct RasterRequest(Picture Picture, int Bucket);
