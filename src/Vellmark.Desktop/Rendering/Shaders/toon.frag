uniform sampler2DShadow shadowMap;
uniform float shadowless; // 1 or 0

flat in vec4 inSun;
flat in vec3 inShadow;
in vec3 shadowPoint;
out vec4 pixel;

#ifdef LAMPS
uniform sampler2D lampMap; // a: the height of the lamps
uniform vec4 lampMapPlacement; // its corner, 1 / its side, and the span of its heights
flat in vec4 underLamp;
in vec3 worldPoint;

// Lamplight takes the place of moonlight instead of adding to it, so that a pool is warm and not white.
vec3 lamplit(vec3 color)
{
    vec4 pool = texture(lampMap, (worldPoint.xz - lampMapPlacement.xy) * lampMapPlacement.z);
    float above = (worldPoint.y - (pool.a - 0.5) * lampMapPlacement.w) / 8.0;
    float nearness = max(1.0 - above * above, 0.0);
    float brightest = max(max(pool.r, pool.g), max(pool.b, 1e-4));
    float strength = brightest * nearness * nearness;
    vec3 warm = underLamp.rgb * (pool.rgb / brightest * 0.95 + vec3(0.42, 0.24, 0.3));
    return mix(color, max(warm, color * 0.55), min(strength * 1.25, 1.0) * underLamp.w);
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
