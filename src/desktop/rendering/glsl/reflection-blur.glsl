in vec2 uv;
out vec4 outColor;

uniform sampler2D source;
uniform float roomShare;  // 1 for the photographed room, 0 for the studio alone

const int TAPS = 64;

// Soft boxes above and to the sides of a dim floor.
vec3 studio(vec3 d)
{
    vec3 light = mix(vec3(0.05, 0.04, 0.035), vec3(0.3, 0.32, 0.37), smoothstep(-0.35, 0.4, d.y));
    light += vec3(1.0, 0.92, 0.8) * 1.7 * smoothstep(0.72, 0.9, dot(d, normalize(vec3(-0.5, 0.65, -0.55))));
    light += vec3(0.6, 0.78, 1.0) * 1.0 * smoothstep(0.78, 0.92, dot(d, normalize(vec3(0.85, 0.3, 0.4))));
    light += vec3(1.0, 0.85, 0.7) * 0.55 * smoothstep(0.6, 0.95, dot(d, normalize(vec3(-0.1, -0.2, -1.0))));
    return light;
}

// A trace of the studio stays in a room too, so that steel reads as steel in its darkest corner.
vec3 seen(vec3 d)
{
    vec3 room = min(textureLod(source, cubeSheet(d).xy, 0.0).rgb, 5.0);
    return mix(studio(d), room + studio(d) * 0.1, roomShare);
}

vec3 unfold(vec2 p)
{
    // The tile's margin continues across its edge, which folds back on itself.
    p = abs(p.x) > 1.0 ? vec2(sign(p.x) * 2.0 - p.x, -p.y) : p;
    p = abs(p.y) > 1.0 ? vec2(-p.x, sign(p.y) * 2.0 - p.y) : p;
    float up = 1.0 - abs(p.x) - abs(p.y);
    vec2 across = up >= 0.0 ? p : (1.0 - abs(p.yx)) * sign(p);
    return normalize(vec3(across.x, up, across.y));
}

void main()
{
    float along = uv.x * REFLECTION_TILES;
    vec3 axis = unfold((vec2(fract(along), uv.y) * 2.0 - 1.0) * REFLECTION_SPAN);
    vec3 side = normalize(cross(axis, abs(axis.y) < 0.9 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0)));
    vec3 up = cross(axis, side);
    float roughness = floor(along) / (REFLECTION_TILES - 1.0);
    float spread = 0.02 + roughness * roughness * 1.1;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < TAPS; i++)
    {
        float share = (float(i) + 0.5) / float(TAPS);
        float turn = float(i) * 2.39996;
        sum += seen(normalize(axis + (side * cos(turn) + up * sin(turn)) * spread * sqrt(-log(1.0 - share))));
    }
    outColor = vec4(sum / float(TAPS), 1.0);
}
