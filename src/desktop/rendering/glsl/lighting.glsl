// Three vectors a light: position and 1 / range squared; radiance and cone offset; direction times cone scale.
uniform vec4 lights[LIGHTS * 3];
uniform vec4 ambient[3];  // sky, horizon, ground

#if SHADOWS > 0
// Two vectors a shadow: origin and strength; depth scale, depth offset and the width of a texel.
uniform vec4 shadows[SHADOWS * 2];
uniform sampler2DShadow shadowMap0;
uniform sampler2DShadow shadowMap1;
uniform sampler2DShadow shadowMap2;

float shadow(sampler2DShadow map, vec4 origin, vec4 lens, vec3 position, vec3 normal)
{
    vec3 ray = position - origin.xyz;
    vec3 at = cubeSheet(ray + normal * (length(ray) * lens.z * 4.5));
    at.z = lens.x + lens.y / (at.z - 0.006);
    vec2 texel = lens.z / vec2(3.0, 2.0);
#ifdef SOFTWARE
    float turn = dither(gl_FragCoord.xy);
    at.xy += (vec2(turn, fract(turn * 7.0)) - 0.5) * texel * 1.2;
    float lit = textureLod(map, at, 0.0);
#else
    float lit = 0.0;
    for (int i = 0; i < 8; i++)
    {
        vec2 spot = vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt((float(i) + 0.5) / 8.0);
        lit += textureLod(map, vec3(at.xy + spot * texel * 2.2, at.z), 0.0) / 8.0;
    }
#endif
    return mix(1.0, lit, origin.w);
}
#endif

vec3 ambientLight(vec3 direction)
{
    return (ambient[1] + (ambient[0] - ambient[1]) * max(direction.y, 0.0)
        + (ambient[2] - ambient[1]) * max(-direction.y, 0.0)).rgb;
}

#ifdef REFLECTIVE
uniform sampler2D reflectionMap;
uniform vec4 reflectionCenter;  // and strength
uniform vec3 reflectionExtents;

// The map is a row of octahedral tiles, each blurred for a rougher surface than the last.
vec3 surroundings(vec3 position, vec3 direction, float roughness)
{
    vec3 inside = clamp(position - reflectionCenter.xyz, -reflectionExtents, reflectionExtents);
    vec3 toWalls = (reflectionExtents - inside * sign(direction)) / max(abs(direction), 1e-5);
    vec3 d = inside + direction * min(toWalls.x, min(toWalls.y, toWalls.z));
    d /= abs(d.x) + abs(d.y) + abs(d.z);
    vec2 folded = d.y >= 0.0 ? d.xz : (1.0 - abs(d.zx)) * (step(0.0, d.xz) * 2.0 - 1.0);
    vec2 uv = folded * (0.5 / REFLECTION_SPAN) + 0.5;
    float level = min(roughness * 1.25, 0.999) * (REFLECTION_TILES - 1.0);
    vec3 sharper = textureLod(reflectionMap, vec2((uv.x + floor(level)) / REFLECTION_TILES, uv.y), 0.0).rgb;
    vec3 softer = textureLod(reflectionMap, vec2((uv.x + floor(level) + 1.0) / REFLECTION_TILES, uv.y), 0.0).rgb;
    return mix(sharper, softer, fract(level)) * reflectionCenter.w;
}
#endif

// Adds one lamp's diffuse light and its GGX highlight, still to be coloured by the surface.
void addLight(vec4 place, vec4 radiance, vec4 cone, float lit, Surface s, float alpha2, inout vec3 diffuse,
    inout vec3 specular)
{
    vec3 toLight = place.xyz - s.position;
    float distance2 = dot(toLight, toLight) + 1e-6;
    toLight *= inversesqrt(distance2);
    float reach = distance2 * place.w;
    float fade = max(1.0 - reach * reach, 0.0) * saturate(radiance.w - dot(toLight, cone.xyz));
    float facing = dot(s.normal, toLight);
    float amount = fade * fade * max(facing, 0.0) * lit / (distance2 + 0.06);

    float halfway2 = max(2.0 + 2.0 * dot(toLight, s.view), 0.4);
    float aligned = facing + dot(s.normal, s.view);
    float lobe = min(aligned * aligned / halfway2, 1.0) * (alpha2 - 1.0) + 1.00001;
    diffuse += radiance.rgb * amount;
    specular += radiance.rgb * (amount / (lobe * lobe * halfway2));
}

// Written out light by light: a software rasteriser indexes uniforms inside a real loop very slowly.
#define LIGHT(i, lit) addLight(lights[i * 3], lights[i * 3 + 1], lights[i * 3 + 2], lit, s, alpha2, diffuse, specular)
#define SHADOW(i, map) shadow(map, shadows[i * 2], shadows[i * 2 + 1], s.position, smoothNormal)

vec3 shade(Surface s, vec3 smoothNormal)
{
    float roughness = clamp(1.0 - s.smoothness, 0.12, 1.0);
    float alpha = roughness * roughness;
    float alpha2 = alpha * alpha;
    vec3 lit = vec3(1.0);
#if SHADOWS > 0
    lit.x = SHADOW(0, shadowMap0);
#endif
#if SHADOWS > 1
    lit.y = SHADOW(1, shadowMap1);
#endif
#if SHADOWS > 2
    lit.z = SHADOW(2, shadowMap2);
#endif
    vec3 diffuse = ambientLight(s.normal) * s.occlusion;
    vec3 specular = vec3(0.0);
    LIGHT(0, lit.x);
    LIGHT(1, lit.y);
    LIGHT(2, lit.z);
    LIGHT(3, 1.0);
    LIGHT(4, 1.0);
    LIGHT(5, 1.0);
    LIGHT(6, 1.0);
    LIGHT(7, 1.0);
    specular = min(specular * (alpha2 / (alpha + 0.5)), 12.0);

    vec3 mirrored = reflect(-s.view, s.normal);
    vec3 around = ambientLight(mirrored);
#ifdef REFLECTIVE
    around += surroundings(s.position, mirrored, roughness);
#endif
    float grazing = 1.0 - saturate(dot(s.normal, s.view));
    grazing *= grazing;
    vec3 tint = mix(vec3(0.04), s.albedo, s.metallic);
    vec3 rimTint = max(tint, vec3(s.smoothness * s.smoothness * (0.4 + 0.6 * s.metallic)));
    vec3 reflected = around * mix(tint, rimTint, grazing * grazing) * s.occlusion;

    // Metal keeps a little diffuse light, as worn metal does; a flat blade would otherwise be black from most sides.
    return s.albedo * (1.0 - 0.8 * s.metallic) * diffuse + tint * specular + reflected;
}
