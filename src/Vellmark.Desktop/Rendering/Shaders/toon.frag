uniform sampler2DShadow shadowMap;
uniform float shadowless; // 1 or 0

flat in vec4 inSun;
flat in vec3 inShadow;
in vec3 shadowPoint;
out vec4 pixel;

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lampPlaces[MAX_LAMPS];
uniform vec4 lampColors[MAX_LAMPS];
flat in vec4 underLamp;
in vec3 worldPoint;

// Lamplight takes the place of moonlight instead of adding to it, so that a pool is warm and not white.
vec3 lamplit(vec3 color)
{
    vec3 light = vec3(0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 offset = (worldPoint - lampPlaces[i].xyz) / lampPlaces[i].w;
        float nearness = max(1.0 - dot(offset, offset), 0.0);
        light += lampColors[i].rgb * (nearness * nearness * nearness);
    }
    float strength = max(max(light.r, light.g), max(light.b, 1e-4));
    vec3 warm = underLamp.rgb * (light / strength * 0.92 + vec3(0.34, 0.28, 0.34));
    return mix(color, max(warm, color * 0.55), min(strength * 1.15, 1.0) * underLamp.w);
}
#endif

#ifdef PATTERN
uniform sampler2D pattern;
uniform float patternThreshold;
in vec2 patternPoint;
flat in vec3 streak;
#endif

void main()
{
    vec3 color = inSun.rgb;
#ifdef SHADOWS
    color = mix(inShadow, color, max(texture(shadowMap, shadowPoint), shadowless));
#endif
#ifdef PATTERN
    color += streak * smoothstep(patternThreshold - 0.03, patternThreshold + 0.03, texture(pattern, patternPoint).r);
#endif
#ifdef LAMPS
    color = lamplit(color);
#endif
    pixel = vec4(color, 1) * inSun.a;
}
