using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's space and under its tint. Once warm, it allocates nothing.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Drawn smaller than this, a picture is read from its reduced copies, or it would sparkle.</summary>
    const float MipmapBelow = 0.5f;

    /// <summary>Tints are rounded to this many steps a channel, so that the filters of a changing tint are used again.</summary>
    const int TintSteps = 63;
    const int MostTintFilters = 4096;

    /// <summary>The widest and tallest that a text's own pixels may be.</summary>
    const int MostTextPixels = 4096;

    /// <summary>Room round a text's own pixels for the smoothing of its edges.</summary>
    const float TextMarginPixels = 1;

    static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);

    /// <summary>The nearest reduced copy: blending two of them takes the CPU five times as long.</summary>
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly ArtLibrary art;
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint fadePaint = new();
    readonly SKPaint darkeningPaint = new();
    readonly SKRoundRect roundRect = new();
    readonly SKPathBuilder pathBuilder = new();
    readonly Dictionary<int, SKColorFilter> tintFilters = [];
    readonly Dictionary<uint, SKColorFilter> darkenings = [];
    readonly Run run = new();

    // Copies read back from the graphics card for a canvas without it, kept until the frame is drawn.
    readonly Dictionary<SKImage, SKImage> readBack = [];
    Atlas? atlas;
    Atlas? frameAtlas;
    SKCanvas canvas = null!;
    GRContext? gpu;
    Matrix3x2 screenToCanvas;
    Matrix3x2 toScreen;
    Box screenBox;
    float pixelScale;
    Color tint;
    int imageTintKey = -1;

    internal Painter(ArtLibrary art) => this.art = art;

    /// <summary>What follows adds its light to what is behind.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Draws whatever pixels a picture has at hand, instead of waiting for the right ones.</summary>
    internal bool MakesDo { get; set; }

    /// <summary>
    /// Moves the pixels that it draws on the graphics card there for good, and has the CPU's copy let go. Only for the one game that
    /// has a window, whose pictures no other thread draws.
    /// </summary>
    internal bool MovesToCard { get; set; }

    SKBlendMode Blend => IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    public void DrawPicture(Picture picture, Vector2 position, Vector2 scale, float rotation, Color color) =>
        Draw(art.Get(picture).Drawing, position, scale, rotation, color);

    public void FillBox(Box box, Color color, float cornerRadius = 0)
    {
        run.Flush(canvas);
        var paint = Shape(color);

        // Smoothing the edge of a full-screen cover would leave a half-lit column at the screen's border.
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(Flipped(box), cornerRadius, cornerRadius, paint);
        paint.IsAntialias = true;
    }

    public void Dispose()
    {
        ForgetTints();
        ForgetReadBack();
        run.Dispose();
        atlas?.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        fadePaint.Dispose();
        darkeningPaint.Dispose();
        roundRect.Dispose();
        pathBuilder.Dispose();
    }

    internal static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <param name="copiesPictures">
    /// The first target of a frame copies the pictures that the last frame asked for; another one must not, since what the first has
    /// drawn still reads the pages.
    /// </param>
    internal void BeginFrame(SKCanvas target, Matrix3x2 screenToTarget, Screen screen, float rasterScale, bool copiesPictures = true)
    {
        (canvas, screenToCanvas, pixelScale, gpu) = (target, screenToTarget, rasterScale, target.Context as GRContext);
        frameAtlas = null;
        ForgetReadBack();
        if (gpu is not null && (copiesPictures || atlas?.Context.Handle == gpu.Handle))
        {
            if (atlas?.Context.Handle != gpu.Handle)
            {
                atlas?.Dispose();
                atlas = new Atlas(gpu);
            }

            frameAtlas = atlas;
            if (atlas.IsWaiting && copiesPictures)
            {
                run.ForgetPages();
                atlas.Update();
            }
        }

        screenBox = new Box(Vector2.Zero, screen.Size);
        canvas.Clear(SKColors.Black);
        BeginMask(Matrix3x2.Identity, screenBox, 0);
    }

    /// <summary>Stretches an image over a rectangle of the target, in its pixels: what an earlier pass drew.</summary>
    /// <param name="darkening">A colour laid over it as it is drawn, as a panel over the whole of it would be.</param>
    internal void DrawBackground(SKImage image, SKRect pixels, Color? darkening = null)
    {
        run.Flush(canvas);
        canvas.ResetMatrix();
        if (darkening is not { } over)
        {
            canvas.DrawImage(image, pixels, Plain);
            return;
        }

        // What is left of the image, and what the colour adds, in steps of a byte.
        var (kept, added) = (ToByte(1 - over.A), ToSkia(new Color(over.R * over.A, over.G * over.A, over.B * over.A, 1)));
        var key = (uint)kept << 24 | (uint)added.Red << 16 | (uint)added.Green << 8 | added.Blue;
        if (!darkenings.TryGetValue(key, out var filter))
        {
            if (darkenings.Count >= MostTintFilters)
                ForgetTints();
            darkenings[key] = filter = SKColorFilter.CreateLighting(new SKColor(kept, kept, kept), added.WithAlpha(255));
        }

        darkeningPaint.ColorFilter = filter;
        canvas.DrawImage(image, pixels, Plain, darkeningPaint);
    }

    /// <summary>Lets go of the copies of small pictures, which another scene would not use.</summary>
    internal void ForgetCopies()
    {
        run.ForgetPages();
        atlas?.Clear();
    }

    internal void Use(Matrix3x2 nodeToScreen, Color nodeTint, bool isAdditive) =>
        (toScreen, tint, IsAdditive) = (nodeToScreen, nodeTint, isAdditive);

    internal void BeginMask(Matrix3x2 nodeToScreen, Box box, float cornerRadius)
    {
        run.Flush(canvas);
        canvas.Save();
        SetMatrix(nodeToScreen);
        if (cornerRadius > 0)
        {
            roundRect.SetRect(Flipped(box), cornerRadius, cornerRadius);
            canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            canvas.ClipRect(Flipped(box));
        }
    }

    internal void BeginFade(float alpha)
    {
        run.Flush(canvas);
        fadePaint.Color = SKColors.White.WithAlpha(ToByte(alpha));
        canvas.SaveLayer(fadePaint);
    }

    /// <summary>Cuts what follows to a share of a rectangle. Sideways it reaches further, to spare a glow.</summary>
    internal void BeginFill(Vector2 size, FillDirection direction, float share)
    {
        var reach = Box.Centred(size * 2);
        var edge = size * (share - 0.5f);
        if (direction != FillDirection.Clockwise)
        {
            var max = direction == FillDirection.Rightward ? reach.Max with { X = edge.X } : reach.Max with { Y = edge.Y };
            BeginMask(toScreen, reach with { Max = max }, 0);
            return;
        }

        run.Flush(canvas);
        canvas.Save();
        SetMatrix(toScreen);
        pathBuilder.MoveTo(0, 0);
        pathBuilder.ArcTo(Flipped(reach), -90, 360 * share, forceMoveTo: false);
        using var sector = pathBuilder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    /// <summary>Ends the innermost mask, fade or fill.</summary>
    internal void End()
    {
        run.Flush(canvas);
        canvas.Restore();
    }

    internal void Draw(Drawing drawing, Vector2 scale) => Draw(drawing, Matrix3x2.CreateScale(scale) * toScreen, tint);

    internal void Draw(Drawing drawing, Vector2 position, Vector2 scale, float rotation, Color color)
    {
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        placement.Translation = position;
        Draw(drawing, placement * toScreen, tint * color);
    }

    /// <summary>Keeps the corners, stretches the edges one way and the middle both. Corners that would not fit are scaled down.</summary>
    internal void DrawSliced(Drawing drawing, Vector2 size)
    {
        var (left, top, right, bottom) = drawing.Slice!.Value;

        // Sliced sideways only, a picture is a bar with shaped ends, which must keep their proportions at any height.
        var upright = top + bottom == 0 ? size.Y / drawing.Size.Y : Math.Min(1, size.Y / (top + bottom));
        var shrink = Math.Min(upright, size.X / Math.Max(1, left + right));
        if (shrink <= 0 || RasterOf(drawing, shrink, isReduced: false) is not { } raster)
            return;

        var sliceToScreen = Matrix3x2.CreateScale(shrink) * toScreen;
        var (half, growth) = (drawing.Size / 2, (size / shrink - drawing.Size) / 2);
        var bounds = raster.Bounds;
        var copy = frameAtlas?.Find(raster.Image, isReduced: false);
        var paint = copy is null ? ImagePaint(tint) : null;
        if (copy is null)
        {
            run.Flush(canvas);
            SetMatrix(sliceToScreen);
        }

        var middle = new SKRect(left - half.X, top - half.Y, half.X - right, half.Y - bottom);
        ReadOnlySpan<float> xs = [Math.Min(bounds.Left, middle.Left), middle.Left, middle.Right, Math.Max(bounds.Right, middle.Right)];
        ReadOnlySpan<float> ys = [Math.Min(bounds.Top, middle.Top), middle.Top, middle.Bottom, Math.Max(bounds.Bottom, middle.Bottom)];
        ReadOnlySpan<float> side = [-1, -1, 1, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                var target = new SKRect(
                    source.Left + side[column] * growth.X, source.Top + side[row] * growth.Y,
                    source.Right + side[column + 1] * growth.X, source.Bottom + side[row + 1] * growth.Y);
                var pixels = raster.ToPixels(source);
                if (copy is var (page, corner))
                {
                    pixels.Offset(corner);
                    Add(page, isReduced: false, pixels, target, sliceToScreen, tint);
                }
                else
                {
                    canvas.DrawImage(raster.Image, pixels, target, Plain, paint);
                }
            }
        }
    }

    internal void DrawCropped(SKImage image, Vector2 size)
    {
        run.Flush(canvas);
        var pixels = new Vector2(image.Width, image.Height);
        var kept = size * Math.Min(pixels.X / size.X, pixels.Y / size.Y);
        var corner = (pixels - kept) / 2;
        SetMatrix(toScreen);
        canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, kept.X, kept.Y), Flipped(Box.Centred(size)), Reduced, ImagePaint(tint));
    }

    /// <param name="stroke">The width of an outline, or 0 to fill.</param>
    /// <param name="gradient">Replaces the colour, where given.</param>
    /// <summary>
    /// Draws a text's shadow, outline and letters. On a graphics card, a text whose size is changing is drawn from pixels of its own,
    /// made at the size at which it is meant to be seen.
    /// </summary>
    internal void DrawText(SKTextBlob text, in TextInk ink, TextPixels pixels)
    {
        run.Flush(canvas);
        var magnification = Magnification(toScreen);
        if (canvas.Context is null || !pixels.IsChanging(magnification))
        {
            SetMatrix(toScreen);
            Ink(canvas, text, ink, tint, TintFilter(TintKey(tint)), Blend);
            return;
        }

        // Letters are never made at less than their size: the pixels of a shrinking window's texts are its own at rest.
        var rasterScale = pixelScale * (magnification > Drawing.MagnifiedAbove ? 2 : 1);
        var raster = pixels.Find(text, ink, rasterScale) ?? pixels.Keep(RasteriseText(text, ink, rasterScale), text, ink, rasterScale);
        SetMatrix(toScreen);
        var sampling = magnification * pixelScale / rasterScale < MipmapBelow ? Reduced : Plain;
        canvas.DrawImage(raster.Image, raster.Bounds, sampling, ImagePaint(tint));
    }

    static float Magnification(Matrix3x2 toScreen) =>
        Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());

    /// <summary>Inks a text under a tint, in the canvas's present space.</summary>
    void Ink(SKCanvas target, SKTextBlob text, in TextInk ink, Color under, SKColorFilter? gradientTint, SKBlendMode blend)
    {
        var paint = shapePaint;
        paint.BlendMode = blend;
        if (ink.Drop > 0)
            Fill(ink.Drop, ink.ShadowColor, ink.Stroke);
        if (ink.Stroke > 0)
            Fill(0, ink.OutlineColor, ink.Stroke);
        if (ink.Gradient is null)
        {
            Fill(0, ink.Color, 0);
            return;
        }

        (paint.Shader, paint.ColorFilter) = (ink.Gradient, gradientTint);
        Fill(0, ink.Color, 0);
        (paint.Shader, paint.ColorFilter) = (null, null);

        void Fill(float drop, Color color, float stroke)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (ToSkia(under * color), stroke > 0, stroke);
            target.DrawText(text, 0, drop, paint);
        }
    }

    /// <summary>A text's pixels at a scale, untinted, with room for its outline and its shadow.</summary>
    Raster RasteriseText(SKTextBlob text, in TextInk ink, float scale)
    {
        var reach = text.Bounds;
        var margin = ink.Stroke / 2 + TextMarginPixels / scale;
        reach.Inflate(margin, margin);
        reach.Bottom += ink.Drop;

        // A text too long for the most pixels is made with less detail, rather than cut off.
        scale = Math.Min(scale, MostTextPixels / Math.Max(reach.Width, reach.Height));
        var (width, height) = (Math.Clamp((int)MathF.Ceiling(reach.Width * scale), 1, MostTextPixels),
            Math.Clamp((int)MathF.Ceiling(reach.Height * scale), 1, MostTextPixels));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-reach.Left, -reach.Top);
        Ink(surface.Canvas, text, ink, Color.White, gradientTint: null, SKBlendMode.SrcOver);
        return new Raster(surface.Snapshot(), SKRect.Create(reach.Left, reach.Top, width / scale, height / scale), scale);
    }

    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    static SKRect Flipped(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    static int TintKey(Color color) => Step(color.R) << 16 | Step(color.G) << 8 | Step(color.B);

    static int Step(float channel) => (int)(Math.Clamp(channel, 0, 1) * TintSteps + 0.5f) * 255 / TintSteps;

    void Draw(Drawing drawing, Matrix3x2 drawingToScreen, Color color)
    {
        if (color.A <= 0 || !drawing.Reach.Transformed(drawingToScreen).Overlaps(screenBox))
            return;

        var across = new Vector2(drawingToScreen.M11, drawingToScreen.M12).Length();
        var down = new Vector2(drawingToScreen.M21, drawingToScreen.M22).Length();
        var isReduced = Math.Max(across, down) < MipmapBelow;
        if (RasterOf(drawing, Math.Min(across, down), isReduced) is not { } raster)
            return;

        if (frameAtlas?.Find(raster.Image, isReduced) is var (page, corner))
        {
            Add(page, isReduced, SKRect.Create(corner.X, corner.Y, raster.Image.Width, raster.Image.Height), raster.Bounds, drawingToScreen, color);
            return;
        }

        run.Flush(canvas);
        SetMatrix(drawingToScreen);
        canvas.DrawImage(raster.Image, raster.Bounds, isReduced ? Reduced : Plain, ImagePaint(color));
    }

    /// <summary>Adds a copy's pixels to the run of pictures that are drawn at once, under a tint that is rounded as a filter's would be.</summary>
    void Add(SKImage page, bool isReduced, SKRect source, SKRect target, Matrix3x2 nodeToScreen, Color color)
    {

        if (!run.Takes(page, isReduced, Blend))
        {
            run.Flush(canvas);
            run.Start(page, isReduced, Blend);
        }

        var key = TintKey(color);
        run.Add(source, target, nodeToScreen * screenToCanvas, new SKColor((byte)(key >> 16), (byte)(key >> 8), (byte)key, ToByte(color.A)));
        if (run.IsFull)
            run.Flush(canvas);
    }

    Raster? RasterOf(Drawing drawing, float magnification, bool isReduced)
    {
        var raster = MakesDo ? drawing.RasterAtHand(pixelScale, magnification) : drawing.RasterFor(pixelScale, magnification);
        if (raster is null)
            return null;

        var isOnCard = raster.Image.IsTextureBacked;
        if (gpu is not null)
        {
            // Pixels of another context cannot be drawn in this one.
            if (isOnCard && !raster.Image.IsValid(gpu))
                raster = drawing.OffCard(raster, pixelScale, magnification);
            return MovesToCard && raster is not null ? drawing.ToCard(raster, gpu, isReduced) : raster;
        }

        if (!isOnCard)
            return raster;

        // A canvas without the card, as for a photo, draws a copy read back from there once a frame, or pixels made again if that
        // cannot be had.
        if (!readBack.TryGetValue(raster.Image, out var copy))
        {
            if (raster.Image.ToRasterImage(ensurePixelData: true) is not { } made)
                return drawing.OffCard(raster, pixelScale, magnification);
            readBack[raster.Image] = copy = made;
        }

        return raster with { Image = copy };
    }

    void ForgetReadBack()
    {
        foreach (var image in readBack.Values)
            image.Dispose();
        readBack.Clear();
    }

    // Skia's y points down, so every node's space is handed to it upside down.
    void SetMatrix(Matrix3x2 nodeToScreen)
    {
        var m = nodeToScreen * screenToCanvas;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    SKPaint Shape(Color color)
    {
        SetMatrix(toScreen);
        shapePaint.Color = ToSkia(tint * color);
        shapePaint.BlendMode = Blend;
        shapePaint.IsStroke = false;
        return shapePaint;
    }

    SKPaint ImagePaint(Color color)
    {
        var key = TintKey(color);
        if (key != imageTintKey)
            (imagePaint.ColorFilter, imageTintKey) = (TintFilter(key), key);

        imagePaint.Color = SKColors.White.WithAlpha(ToByte(color.A));
        imagePaint.BlendMode = Blend;
        return imagePaint;
    }

    SKColorFilter? TintFilter(int key)
    {
        if (key == 0xFFFFFF)
            return null;

        if (tintFilters.TryGetValue(key, out var filter))
            return filter;

        if (tintFilters.Count >= MostTintFilters)
            ForgetTints();
        return tintFilters[key] = SKColorFilter.CreateBlendMode(new SKColor((uint)key).WithAlpha(255), SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tintFilters.Values.Concat(darkenings.Values))
            filter.Dispose();
        tintFilters.Clear();
        darkenings.Clear();
        (imagePaint.ColorFilter, imageTintKey) = (null, -1);
    }

    /// <summary>
    /// Copies from one page of the atlas, in the paint order, drawn as one mesh. Software GL spends on each draw as long as on tens of
    /// thousands of pixels, and Skia would draw a picture under a tint of its own apart from the others.
    /// </summary>
    sealed class Run : IDisposable
    {
        const int MostPictures = 256;

        /// <summary>Meshes of 4, 8, 16 and so on up to the most pictures; the pictures left over are folded to nothing.</summary>
        static readonly ushort[][] Corners = [.. Enumerable.Range(2, 7).Select(power => Triangles(1 << power))];

        readonly (SKPoint[] Positions, SKPoint[] Texture, SKColor[] Colors)[] meshes =
            [.. Corners.Select(corners => (new SKPoint[corners.Length / 6 * 4], new SKPoint[corners.Length / 6 * 4], new SKColor[corners.Length / 6 * 4]))];

        readonly SKPoint[] positions = new SKPoint[4 * MostPictures];
        readonly SKPoint[] texture = new SKPoint[4 * MostPictures];
        readonly SKColor[] colors = new SKColor[4 * MostPictures];
        readonly SKPaint paint = new();
        readonly Dictionary<(SKImage, bool), SKShader> shaders = [];
        SKImage? page;
        bool isReduced;
        SKBlendMode blend;
        int count;

        public bool IsFull => count == MostPictures;

        public bool Takes(SKImage image, bool reduced, SKBlendMode mode) =>
            count > 0 && ReferenceEquals(page, image) && isReduced == reduced && blend == mode;

        public void Start(SKImage image, bool reduced, SKBlendMode mode) => (page, isReduced, blend) = (image, reduced, mode);

        /// <param name="toCanvas">From the picture's space, y up, to the canvas.</param>
        public void Add(SKRect source, SKRect target, Matrix3x2 toCanvas, SKColor color)
        {
            var at = 4 * count++;
            ReadOnlySpan<(float X, float Y)> corners = [(target.Left, target.Top), (target.Right, target.Top), (target.Right, target.Bottom), (target.Left, target.Bottom)];
            ReadOnlySpan<SKPoint> pixels = [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
            for (var i = 0; i < 4; i++)
            {
                // The picture's y points down, as Skia's does.
                var (x, y) = corners[i];
                positions[at + i] = new(toCanvas.M11 * x - toCanvas.M21 * y + toCanvas.M31, toCanvas.M12 * x - toCanvas.M22 * y + toCanvas.M32);
                texture[at + i] = pixels[i];
                colors[at + i] = color;
            }
        }

        public void Flush(SKCanvas canvas)
        {
            if (count == 0)
                return;

            var size = Math.Max(0, BitOperations.Log2((uint)count - 1) - 1);
            var (meshPositions, meshTexture, meshColors) = meshes[size];
            var used = 4 * count;
            positions.AsSpan(0, used).CopyTo(meshPositions);
            texture.AsSpan(0, used).CopyTo(meshTexture);
            colors.AsSpan(0, used).CopyTo(meshColors);
            meshPositions.AsSpan(used).Fill(positions[0]);
            meshColors.AsSpan(used).Clear();

            if (!shaders.TryGetValue((page!, isReduced), out var shader))
                shaders[(page!, isReduced)] = shader = page!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, isReduced ? Reduced : Plain);

            (paint.Shader, paint.BlendMode) = (shader, blend);
            canvas.ResetMatrix();
            canvas.DrawVertices(SKVertexMode.Triangles, meshPositions, meshTexture, meshColors, SKBlendMode.Modulate, Corners[size], paint);
            paint.Shader = null;
            count = 0;
        }

        /// <summary>To be called when the atlas has changed its pages, before anything is added.</summary>
        public void ForgetPages()
        {
            foreach (var shader in shaders.Values)
                shader.Dispose();
            shaders.Clear();
        }

        public void Dispose()
        {
            ForgetPages();
            paint.Dispose();
        }

        static ushort[] Triangles(int pictures)
        {
            var corners = new ushort[6 * pictures];
            for (var i = 0; i < pictures; i++)
            {
                var first = (ushort)(4 * i);
                (corners[6 * i], corners[6 * i + 1], corners[6 * i + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
                (corners[6 * i + 3], corners[6 * i + 4], corners[6 * i + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
            }

            return corners;
        }
    }
}
