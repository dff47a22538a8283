in vec2 uv;
out vec4 outColor;

uniform sampler2D source;
uniform vec2 texel;
uniform vec3 grain;  // intensity, response, seed

vec4 tap(vec2 offset) { return textureLod(source, uv + offset * texel, 0.0); }

#ifdef SMOOTH_EDGES
#ifdef WHOLE_PIXELS
// The picture has a pixel for each of the viewport's, so the pixels around this one can be read whole. A software
// rasteriser reads nine of them faster than the four blends that give the corners.
uniform sampler2D pixels;  // the same picture, read without blending

float brightnessAt(float x, float y) { return textureLod(pixels, uv + vec2(x, y) * texel, 0.0).a; }

vec4 middle() { return textureLod(pixels, uv, 0.0); }

vec4 corners(float middle)
{
    float left = brightnessAt(-1.0, 0.0), right = brightnessAt(1.0, 0.0);
    float below = brightnessAt(0.0, -1.0), above = brightnessAt(0.0, 1.0);
    vec4 sides = vec4(left + below, right + above, left + above, right + below);
    vec4 diagonals = vec4(
        brightnessAt(-1.0, -1.0), brightnessAt(1.0, 1.0), brightnessAt(-1.0, 1.0), brightnessAt(1.0, -1.0));
    return (sides + diagonals + middle) * 0.25;
}
#else
vec4 middle() { return tap(vec2(0.0)); }

vec4 corners(float middle)
{
    return vec4(tap(vec2(-0.5, -0.5)).a, tap(vec2(0.5, 0.5)).a, tap(vec2(-0.5, 0.5)).a, tap(vec2(0.5, -0.5)).a);
}
#endif

// Fast approximate anti-aliasing: find which way an edge runs from the brightness at four corners, and blur along it.
vec4 picture()
{
    vec4 center = middle();
    vec4 around = corners(center.a);
    vec2 diagonal = around.xz - around.yw;
    vec2 along = vec2(diagonal.y - diagonal.x, diagonal.x + diagonal.y);
    float contrast = max(abs(along.x), abs(along.y));
    along *= smoothstep(0.035, 0.11, contrast) * 0.8 / (contrast + 1e-4);

    // Along a true edge the brightness hardly changes. Where it does, this is fine detail such as lettering: keep it.
    vec4 ahead = tap(along);
    vec4 behind = tap(-along);
    float detail = abs(ahead.a + behind.a - 2.0 * center.a) / (contrast + 0.02);
    return mix((ahead + behind) * 0.5, center, 0.2 + 0.8 * smoothstep(0.35, 0.8, detail));
}
#else
vec4 picture() { return tap(vec2(0.0)); }
#endif

void main()
{
    vec4 color = picture();
    float speck = hash(vec3(gl_FragCoord.xy, grain.z)) - 0.5;
    outColor = vec4(color.rgb + (color.rgb + 0.05) * speck * grain.x * 0.4 * (1.0 - grain.y * sqrt(color.a)), 1.0);
}
