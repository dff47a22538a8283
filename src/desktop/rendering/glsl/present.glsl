in vec2 uv;
out vec4 outColor;

uniform sampler2D source;
uniform vec2 texel;
uniform vec3 grain;  // intensity, response, seed

vec4 tap(vec2 offset) { return textureLod(source, uv + offset * texel, 0.0); }

#ifdef SMOOTH_EDGES
// Fast approximate anti-aliasing: find which way an edge runs from four corners, and blur along it.
vec4 picture()
{
    vec4 corners = vec4(tap(vec2(-0.5, -0.5)).a, tap(vec2(0.5, 0.5)).a, tap(vec2(-0.5, 0.5)).a, tap(vec2(0.5, -0.5)).a);
    vec2 diagonal = corners.xz - corners.yw;
    vec2 along = vec2(diagonal.y - diagonal.x, diagonal.x + diagonal.y);
    float contrast = max(abs(along.x), abs(along.y));
    along *= smoothstep(0.035, 0.11, contrast) * 0.8 / (contrast + 1e-4);

    // Along a true edge the brightness hardly changes. Where it does, this is fine detail such as lettering: keep it.
    vec4 center = tap(vec2(0.0));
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
