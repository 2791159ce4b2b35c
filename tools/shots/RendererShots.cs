namespace Tazzle.Tools;

/// <summary>A test card for the renderer: shadows at several heights, paint just above a slab, and blending.</summary>
internal static class RendererShots
{
    public static IEnumerable<Shot> All => [CardShot, new("renderer-patched", Patched)];

    private static Shot CardShot => Shot.OfScene("renderer-card", Card);

    /// <summary>Fails unless a picture kept up to date patch by patch matches one drawn from scratch.</summary>
    private static HeadlessHost Patched(Studio studio)
    {
        var host = CardShot.Stage(studio);
        var scene = Camera.Main!.Node.Parent!;
        MeshView[] blocks = [.. scene.AllInChildren<MeshView>()];
        Action[] changes =
        [
            () => blocks[^2].Node.LocalPosition += new Vector3(-2, 1, 3),
            () => blocks[^3].Node.Active = false,
            () => blocks[^4].Materials[0].Colour = Colour.White,
            () => blocks[^5].Mesh.Reshape(vertex => vertex with { Position = vertex.Position / 3 }),
            () => blocks[^6].Node.LocalPosition += new Vector3(-6, 0, -1),
            () => blocks[^7].CastsShadow = false,
        ];
        // Long enough unchanged, things are kept in a still picture, and every patch starts from a copy of it.
        Settle(studio, host);
        foreach (var change in changes)
        {
            studio.Capture(host);
            host.Run(change);
        }

        // Some things settle again, while one goes on moving through the rest.
        Settle(studio, host, () => blocks[^8].Node.LocalPosition += new Vector3(0.4f, 0, -0.3f));

        // With most of the shadows to draw afresh, a frame for the window may show the last scene once more, and must
        // leave the next to draw it whole.
        host.Run(() => Array.ForEach(blocks[1..], block => block.Node.LocalPosition += new Vector3(0.5f, 0, 0.5f)));
        studio.DrawFrame(host);
        var patched = studio.Capture(host);

        // Under another sun nothing can be kept, and so again on the way back.
        var sun = scene.GetInChildren<Sunlight>()!.Node;
        var usual = sun.LocalRotation;
        sun.LocalRotation = Turn.AboutX(90);
        studio.Capture(host);
        sun.LocalRotation = usual;

        int wrong = patched.Rgba.Zip(studio.Capture(host).Rgba).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        return wrong == 0 ? host : throw new InvalidOperationException($"Patching left {wrong} stale values.");
    }

    private static void Settle(Studio studio, HeadlessHost host, Action? meanwhile = null)
    {
        const int Frames = 15;
        for (int frame = 0; frame < Frames; frame++)
        {
            studio.Capture(host);
            if (meanwhile is not null)
                host.Run(meanwhile);
        }
    }

    private static Node Card()
    {
        var scene = new Node("Test card");
        var eye = scene.AddChild(new Node("Camera") { LocalRotation = Turn.AboutX(Dimensions.CameraPitch) });
        eye.LocalPosition = eye.Forward * -170;
        eye.Add(new Camera { FieldOfView = 13 });
        scene.AddChild(new Node("Sun") { LocalRotation = Turn.AboutY(130) * Turn.AboutX(55) }).Add<Sunlight>();

        var grass = new Material { Colour = Colour.Hex(0x8FD16A) };
        var glass = new Material { Colour = new(0, 0.5f, 1, 0.5f), IsTransparent = true };
        Block(scene, new(0, -1.2f, 0), new(90, 1, 90), grass).CastsShadow = false;
        Block(scene, new(0, -0.35f, 0), new(12, 0.7f, 28), new Material { Colour = Colour.Hex(0xD9DEE8) });
        Block(scene, new(0, 0, 0), new(0.3f, 0.02f, 26), new Material { Colour = Colour.Hex(0xFFC933) });
        Block(scene, new(-7, 2, 8), new(1, 6, 1), new Material { Colour = Colour.Hex(0x9A6B45) });
        Block(scene, new(3, 2, 8), new(3, 0.1f, 3), glass);
        for (int i = 0; i < 5; i++)
        {
            var paint = new Material { Colour = Colour.Hex(0xFF5A5F), Gloss = i / 4f };
            var car = Block(scene, new(i * 2.6f - 5, 0.55f, 2 - i * 3), Dimensions.Car, paint);
            car.Node.LocalRotation = Turn.AboutY(i * 20);
        }

        return scene;
    }

    private static MeshView Block(Node scene, Vector3 centre, Vector3 size, Material material)
    {
        var mesh = new Mesh();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int face = 0; face < 6; face++)
        {
            var (normal, up) = (axes[face % 3] * (face < 3 ? 1 : -1), axes[(face + 1) % 3]);
            var right = Vector3.Cross(normal, up);
            int Corner(Vector3 side) => mesh.AddVertex(new Vertex((normal + side) * size / 2, normal, Colour.White));
            mesh.AddQuad(Corner(up - right), Corner(up + right), Corner(right - up), Corner(-right - up));
        }

        return scene.AddChild(new Node("Block") { LocalPosition = centre }).Add(new MeshView(mesh, material));
    }
}
