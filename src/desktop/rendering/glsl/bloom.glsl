in vec2 uv;
out vec4 outColor;

uniform sampler2D source;
uniform vec2 reach;
uniform float threshold;
uniform float share;

vec3 tap(float x, float y)
{
    vec3 light = textureLod(source, uv + reach * vec2(x, y), 0.0).rgb;
#ifdef BRIGHT_ONLY
    float level = peak(light) + 1e-4;
    float knee = clamp(level - threshold * 0.6, 0.0, threshold * 0.8);
    light *= min(max(knee * knee / (threshold * 1.6), level - threshold), 10.0) / level;
#endif
    return light;
}

void main()
{
    outColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0) * share;
}
