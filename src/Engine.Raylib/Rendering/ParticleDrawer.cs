/*
 * Draws live particles through rlgl's immediate quads, using the matrices and depth test that
 * SceneDrawLayer.Render has set up. Draw changes the depth and culling state, makes one pass per
 * blend mode and hands matching systems to DrawSystem, which builds the quads from the camera's
 * right and up axes. Particles are not sorted by depth.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>Particles as camera-facing quads after the opaque scene: depth-tested against it, writing no depth, blended per system.</summary>
internal static class ParticleDrawer
{
    /// <summary>
    /// Additive comes last, so the EndBlendMode after it changes the mode and rlgl flushes the
    /// pending quads before Draw restores culling and depth writes.
    /// </summary>
    static readonly ParticleBlend[] Blends = [ParticleBlend.Alpha, ParticleBlend.Additive];

    public static void Draw(Camera camera, GpuAssets assets)
    {
        var systems = RenderWorld.particleSystems;
        var right = camera.transform.right;
        var up = camera.transform.up;
        // Flushes what is already batched, so it is not drawn with the state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var blend in Blends)
        {
            BeginBlendMode(blend == ParticleBlend.Additive ? BlendMode.Additive : BlendMode.Alpha);
            for (var i = 0; i < systems.Count; i++)
            {
                var ps = systems[i];
                if (ps.blend != blend || ps.particleCount == 0 || !ps.IsAlive) continue;
                if ((camera.cullingMask & (1 << ps.gameObject.layer)) == 0) continue;
                DrawSystem(ps, right, up, ps.texture is null ? assets.Particle.Id : assets.Texture(ps.texture).Id);
            }
            EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    static void DrawSystem(ParticleSystem ps, Vector3 right, Vector3 up, uint texture)
    {
        var local = ps.simulationSpace == ParticleSystemSimulationSpace.Local;
        var toWorld = local ? ps.transform.localToWorldMatrix : Matrix4x4.Identity;
        Rlgl.SetTexture(texture);
        foreach (ref readonly var p in ps.Live)
        {
            // Only the centre goes through the emitter's matrix; its scale does not change the
            // quad's size.
            var centre = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var half = ps.SizeOf(p) * 0.5f;
            if (half <= 0f) continue;
            var color = RaylibConvert.ToRaylib(ps.ColorOf(p));
            var (sin, cos) = MathF.SinCos(p.rotation * Mathf.Deg2Rad);
            // Turns the quad in the picture plane: at 0° r points right and u up, at 90° r points
            // up and u left.
            var r = (right * cos + up * sin) * half;
            var u = (up * cos - right * sin) * half;
            // Makes room before Begin, so a full batch is not flushed in the middle of a quad.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            // Counter-clockwise from the lower left; t is 1 at the bottom because image rows start
            // at the top.
            Corner(centre - r - u, 0f, 1f);
            Corner(centre + r - u, 1f, 1f);
            Corner(centre + r + u, 1f, 0f);
            Corner(centre - r + u, 0f, 0f);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector3 p, float s, float t)
    {
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
